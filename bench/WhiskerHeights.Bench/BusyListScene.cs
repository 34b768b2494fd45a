/*
 * Fills a runtime with a camera, a grid of drifting coin sprites and a canvas whose masked scroll
 * view holds generated rows, so that building a draw list has plenty to walk. Build creates it all
 * once; from then on the nested components change positions, rotations and bar fills in their
 * Update methods as the runtime steps, so successive frames differ. The list also starts with a
 * scroll velocity.
 */
using System.Numerics;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Bench;

/// <summary>
/// A crowded scene for measuring: world sprites that drift, and a canvas of rows with
/// images, bars, labels and spinning icons inside a scrolling, clipped list, for measuring how
/// the draw list is built. (The host's bench mode draws a busier scene of its own.)
/// </summary>
public static class BusyListScene
{
    public static void Build(GameRuntime runtime, int rows = 100, int worldSprites = 100)
    {
        runtime.MakeCurrent();
        var camera = new SceneObject(runtime, "Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera2D>();
        for (int i = 0; i < worldSprites; i++)
        {
            // Ten coins to a line, one unit apart; the integer division picks the line. Coin 37
            // sits at x = 7 - 5 = 2, y = 3 - 5 = -2.
            var o = new SceneObject(runtime, "Coin" + i) { Position = new Vector2((i % 10) - 5f, (i / 10) - 5f) };
            o.AddComponent<SpriteRenderer>().Sprite = "coin";
            // Staggered starting angles in radians keep neighbouring coins from swaying in step.
            o.AddComponent<Drifter>().Phase = i * 0.37f;
        }

        var root = Canvas.Create("UI", 0, runtime).SceneObject;
        root.AddImage("Background", "bg", Canvas.ReferenceSize);
        var view = root.AddImage("List", null, new Vector2(1000, 1500));
        view.SceneObject.AddComponent<Mask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        var content = view.SceneObject.AddUiChild("Content").RectTransform!;
        content.Anchor(new Vector2(0.5f, 1f));
        // Each row takes 110 units, so 100 rows make 11000 against a view 1500 high, and most rows
        // lie outside the mask.
        content.SizeDelta = new Vector2(1000, rows * 110f);
        scroll.Content = content;
        for (int i = 0; i < rows; i++)
        {
            // The offset is to the row's centre: row 0 at -55 covers -5 to -105 and row 1 at -165
            // starts at -115, leaving a gap of 10.
            var row = content.SceneObject.AddImage("Row" + i, "row", new Vector2(980, 100), new Vector2(0, -55 - (i * 110)));
            row.SceneObject.RectTransform!.Anchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f));
            row.Type = ImageType.Sliced;
            row.Border = new Vector4(12, 12, 12, 12);
            var icon = row.SceneObject.AddImage("Icon", "icon", new Vector2(80, 80), new Vector2(-420, 0));
            icon.SceneObject.AddComponent<Spinner>();
            var bar = row.SceneObject.AddImage("Bar", "bar", new Vector2(500, 24), new Vector2(60, -25));
            bar.Type = ImageType.Filled;
            var label = row.SceneObject.AddText("Label", "<color=#57A352FF>Lv. " + i + "</color>", 36, new Vector2(600, 50), new Vector2(60, 20));
            row.SceneObject.AddComponent<RowTicker>().Set(bar, label);
        }
        scroll.Velocity = new Vector2(0, 400);
    }

    private sealed class Drifter : Component
    {
        public float Phase { get; set; }

        protected internal override void Update()
        {
            Phase += Time.DeltaTime;
            SceneObject.LocalPosition += new Vector2(MathF.Sin(Phase) * 0.01f, 0);
        }
    }

    private sealed class Spinner : Component
    {
        protected internal override void Update() => SceneObject.LocalRotation += 90f * Time.DeltaTime;
    }

    private sealed class RowTicker : Component
    {
        private Image _bar = null!;
        private Text _label = null!;

        /// <summary>
        /// Must be called before the first Update, which uses both references without a null check.
        /// </summary>
        public void Set(Image bar, Text label)
        {
            _bar = bar;
            _label = label;
        }

        protected internal override void Update()
        {
            // The bar fills in one second, then restarts from 0 and drops the excess: 0.99 + 0.02
            // gives 0, not 0.01.
            float fill = _bar.FillAmount + Time.DeltaTime;
            _bar.FillAmount = fill >= 1f ? 0f : fill;
            _label.Value = _label.Value; // unchanged text: no rebuild
        }
    }
}
