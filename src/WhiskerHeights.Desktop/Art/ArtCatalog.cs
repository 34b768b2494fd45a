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

    public static ArtAtlas BuildAtlas()
    {
        var plan = Plan();
        return AtlasBuilder.Build(plan);
    }
}
