/*
 * Runs the opening of the game on the real atlas for 600 ticks of a sixtieth of a second and
 * checks that sprites are stored with enough pixels for the size they are drawn at. Once in sixty
 * ticks CollectSoft walks the draw list and adds the sprites that fall short to a shared set,
 * which must end empty.
 */
using WhiskerHeights.Art;
using WhiskerHeights.Boot;
using WhiskerHeights.Desktop.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Tests.Art;

public class ArtOnScreenTests
{
    /// <summary>Sprites with no detail to lose however large they are shown: soft light, and plain white tinted into dims.</summary>
    private static readonly HashSet<string> Blurs = [SpriteNames.Glow, SpriteNames.White];

    [Fact]
    public void NothingOnTheOpeningScreensIsShownLargerThanItsAtlasPixelsAtFullCanvasSize()
    {
        var atlas = ArtCatalog.BuildAtlas();
        var test = GameServices.ForTests();
        // The test services are kept except for the sprite library, which reads the same atlas
        // that CollectSoft measures against.
        var boot = new GameBootstrap(new GameServices
        {
            Clock = test.Clock,
            Random = test.Random,
            Preferences = test.Preferences,
            DataFolder = test.DataFolder,
            Log = test.Log,
            Sprites = new GeneratedSpriteLibrary(atlas),
        });
        boot.Start();
        var runtime = boot.Runtime;

        var soft = new SortedSet<string>(StringComparer.Ordinal);
        for (int frame = 1; frame <= 600; frame++)
        {
            runtime.Tick(1f / 60f);
            if (frame % 60 == 0)
                CollectSoft(atlas, runtime, soft);
        }

        Assert.Empty(soft);
    }

    private static void CollectSoft(ArtAtlas atlas, GameRuntime runtime, SortedSet<string> soft)
    {
        foreach (var cmd in runtime.BuildDrawList().Commands)
        {
            if (cmd.Kind != DrawKind.Sprite || cmd.SpriteId < 0)
                continue;
            string? name = runtime.SpriteIds.NameOf(cmd.SpriteId);
            // Nine-slice middles stretch by design; their borders are drawn at their own size.
            if (name == null || Blurs.Contains(name) || !atlas.TryGetRegion(name, out var r) || !r.Border.IsEmpty)
                continue;
            // Drawn length over the canvas length of the part the Uv covers: 150 drawn from half
            // of a sprite 200 wide is 150 / 100 = 1.5.
            float shownX = (cmd.BottomRight - cmd.BottomLeft).Length() / (cmd.Uv.Width * r.NativeWidth);
            float shownY = (cmd.TopLeft - cmd.BottomLeft).Length() / (cmd.Uv.Height * r.NativeHeight);
            foreach (var p in atlas.PiecesOf(name))
            {
                // Stored pixels per canvas unit divided by the enlargement: a piece stored one to
                // one and shown at 1.5 has 0.67 pixels for each one on screen.
                float across = p.SourceWidth / p.Width / shownX, down = p.SourceHeight / p.Height / shownY;
                // Stretched strips and soft quarter-resolution skies have no detail to lose.
                bool detailed = p.SourceWidth / p.Width > 0.5f && p.SourceHeight / p.Height > 0.5f;
                // The worse direction decides, and 0.95 leaves room for slight scaling and
                // rounding.
                if (detailed && Math.Min(across, down) < 0.95f)
                    soft.Add($"{name} ({Math.Min(across, down):F2} atlas pixels per screen pixel)");
            }
        }
    }
}
