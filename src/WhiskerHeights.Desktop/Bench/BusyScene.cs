/*
 * Builds a fixed synthetic load on a given runtime: a camera with a world grid of sprites, then
 * one canvas holding the interface grids and a masked list. Build runs once and returns nothing,
 * so the objects live on only through the runtime, and later movement comes from the Wobble
 * components attached here, 557 with the current counts. Positions, sizes and phases derive from
 * loop indices with no randomness, so each build lays out the same scene and runs can be compared.
 * A second call on the same runtime would add another full set, since nothing is looked up or
 * cleared first.
 */
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// A scene busier than any screen of the game: a world layer of moving sprites under the camera,
/// and an interface of panels, icons, labels with colour runs, filled bars and a clipped list,
/// nearly all of it in motion. Texts keep their values, as labels do between changes.
/// </summary>
public static class BusyScene
{
    /// <summary>
    /// These counts set the load, while the grid spacings are literals in the loops, so raising a
    /// count adds rows at the far end instead of packing the grid tighter.
    /// </summary>
    public const int WorldSprites = 150;
    public const int Icons = 300;
    public const int Labels = 80;
    public const int Bars = 20;
    public const int ListRows = 12;

    /// <summary>
    /// Picked by index modulo length, here and in the list rows, so entries can be added or removed
    /// freely but the array must not be empty.
    /// </summary>
    private static readonly string[] IconNames =
    [
        SpriteNames.Coin, SpriteNames.Dollar, SpriteNames.Like, SpriteNames.Heart, SpriteNames.StarOn,
        SpriteNames.Gift, SpriteNames.Video, SpriteNames.Lock, SpriteNames.Clock, SpriteNames.Director,
    ];

    /// <summary>
    /// Mixes plain text, colour tags and accented Vietnamese letters, so the labels exercise more
    /// than one kind of text.
    /// </summary>
    private static readonly string[] LabelTexts =
    [
        "Coins <color=#57A352FF>+1.25K</color>/s", "Mèo livestream tầng 7", "<color=#AE4F45FF>Not enough coins</color>",
        "Happy time!", "Prestige for <color=#5AB679FF>12 subscribers</color>", "Giám đốc cấp 3",
    ];

    public static void Build(GameRuntime runtime)
    {
        runtime.MakeCurrent();
        BuildWorld(runtime);
        var canvas = Canvas.Create("BusyCanvas", 0, runtime).SceneObject;

        var back = canvas.AddStretchedChild("Backdrop").AddComponent<Image>();
        back.Color = new Color(0.98f, 0.9f, 0.82f, 0.35f);

        for (int i = 0; i < Icons; i++)
        {
            // Fifteen columns, filled row by row: icon 16 is column 1, row 1, at (-412, -792), and
            // the last of 300 sits at (472, 792).
            var at = new Vector2(-480 + (i % 15 * 68), -880 + (i / 15 * 88));
            var icon = canvas.AddImage("Icon" + i, IconNames[i % IconNames.Length], new Vector2(64, 64), at);
            // A different phase per index keeps neighbours out of step.
            icon.SceneObject.AddComponent<Wobble>().Phase = i * 0.37f;
        }

        for (int i = 0; i < 6; i++)
        {
            var panel = canvas.AddImage("Panel" + i, SpriteNames.PanelFrame, new Vector2(480, 260), new Vector2(i % 2 == 0 ? -260 : 260, -640 + (i / 2 * 560)));
            panel.Type = ImageType.Sliced;
            panel.Color = panel.Color with { A = 0.9f };
            panel.SceneObject.AddComponent<Wobble>().Radius = 4f;
        }

        for (int i = 0; i < Bars; i++)
        {
            var barBack = canvas.AddImage("Bar" + i, SpriteNames.BarBack, new Vector2(400, 36), new Vector2(i % 2 == 0 ? -260 : 260, -900 + (i / 2 * 180)));
            barBack.Type = ImageType.Sliced;
            // A child of the bar's back, 8 units smaller each way, which leaves a rim of 4 when
            // centred.
            var fill = barBack.SceneObject.AddImage("Fill", SpriteNames.BarGreen, new Vector2(392, 28));
            fill.Type = ImageType.Filled;
            var wobble = barBack.SceneObject.AddComponent<Wobble>();
            wobble.Phase = i;
            // One Wobble on the back also receives the fill, so the fill needs none of its own.
            wobble.Bar = fill;
        }

        for (int i = 0; i < Labels; i++)
        {
            var at = new Vector2(-300 + (i % 3 * 300), -900 + (i / 3 * 68));
            var label = canvas.AddText("Label" + i, LabelTexts[i % LabelTexts.Length], 30, new Vector2(290, 60), at);
            // every fourth label in the game's headline look: white with a dark rim
            label.Outline = i % 4 == 0;
            label.Color = label.Outline ? Color.White : new Color(0.25f, 0.16f, 0.3f);
            label.OutlineColor = new Color(0.23f, 0.15f, 0.25f);
            label.SceneObject.AddComponent<Wobble>().Phase = i * 0.61f;
        }

        BuildList(canvas);
    }

    private static void BuildWorld(GameRuntime runtime)
    {
        var cameraObject = new SceneObject(runtime, "BusyCamera") { Tag = "MainCamera" };
        cameraObject.AddComponent<Camera2D>();
        var world = new SceneObject(runtime, "BusyWorld");
        for (int i = 0; i < WorldSprites; i++)
        {
            var sprite = new SceneObject(runtime, "Cat" + i, world)
            {
                LocalPosition = new Vector2(-5f + (i % 10 * 1.1f), -9f + (i / 10 * 1.25f)),
            };
            var renderer = sprite.AddComponent<SpriteRenderer>();
            // The column gives the first argument, 0 to 9, and the row the second, 1 to 10,
            // wrapping after ten rows: sprite 123 asks for (3, 3).
            renderer.Sprite = SpriteNames.IconIdol(i % 10, (i / 10 % 10) + 1);
            renderer.Size = new Vector2(1f, 1f);
            var wobble = sprite.AddComponent<Wobble>();
            wobble.Phase = i * 0.23f;
            wobble.Radius = 0.2f;
        }
    }

    /// <summary>A clipped list whose content slides, as a scrolling panel's rows do.</summary>
    private static void BuildList(SceneObject canvas)
    {
        var view = canvas.AddImage("ListView", SpriteNames.PanelInner, new Vector2(900, 600), new Vector2(0, 300));
        view.Type = ImageType.Sliced;
        view.SceneObject.AddComponent<Mask>();
        // At 12 rows the content is 1320 high inside a 600 high view, so the mask has rows to cut
        // off wherever it slides.
        var content = view.SceneObject.AddUiChild("Content", new Vector2(860, ListRows * 110));
        var slide = content.AddComponent<Wobble>();
        slide.Radius = 200f;
        slide.Sway = 0f;
        for (int i = 0; i < ListRows; i++)
        {
            // Rows step down by 110, from 660 for the first to -550 for the twelfth, leaving gaps
            // of 10 between them.
            var row = content.AddImage("Row" + i, SpriteNames.PanelRow, new Vector2(840, 100), new Vector2(0, (ListRows / 2 * 110) - (i * 110)));
            row.Type = ImageType.Sliced;
            row.SceneObject.AddImage("Icon", IconNames[i % IconNames.Length], new Vector2(72, 72), new Vector2(-360, 0));
            row.SceneObject.AddText("Name", LabelTexts[i % LabelTexts.Length], 32, new Vector2(600, 80), new Vector2(40, 0)).Color = Color.Black;
        }
    }
}
