namespace WhiskerHeights.Desktop.Art;

/// <summary>Every sprite of the game, gathered from the art sets.</summary>
public static class ArtCatalog
{
    /// <summary>Bumped whenever a change to the art code should invalidate cached atlases.</summary>
    public const int Version = 1;

    public static ArtPlan Plan()
    {
        var plan = new ArtPlan();
        UiArt.Register(plan);
        CurrencyArt.Register(plan);
        EffectArt.Register(plan);
        IconArt.Register(plan);
        BarIconArt.Register(plan);
        BoostArt.Register(plan);
        RoomArt.Register(plan);
        JobIconArt.Register(plan);
        TowerArt.Register(plan);
        SplashArt.Register(plan);
        CharacterArt.Register(plan);
        CastArt.Register(plan);
        ComicArt.Register(plan);
        return plan;
    }

    /// <param name="scale">Atlas pixels per canvas pixel, at most 1 (see <see cref="AtlasBuilder.Build(ArtPlan, float)"/>).</param>
    public static ArtAtlas BuildAtlas(float scale = 1f)
    {
        var plan = Plan();
        return AtlasBuilder.Build(plan, scale, KeepsCanvasScale);
    }

    /// <summary>
    /// Rig parts turn and slide between window pixels as characters move, where art painted at
    /// the window's own scale would filter soft: they keep their painting at the canvas's scale.
    /// The comic's pages, shown large and still, follow the window like the rest.
    /// </summary>
    public static bool KeepsCanvasScale(string pictureKey)
        => pictureKey.StartsWith("rig_", StringComparison.Ordinal) && !pictureKey.StartsWith("rig_comic_", StringComparison.Ordinal);
}
