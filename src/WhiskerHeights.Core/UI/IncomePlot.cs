using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;

namespace WhiskerHeights.UI;

/// <summary>
/// Two small bar charts of coins a second on the statistics page: the last six hours in quarter
/// hours, and the whole time since the game started in as many slices. Each is scaled to its
/// own highest bar, which its caption names.
/// </summary>
public sealed class IncomePlot
{
    public const int Bars = 24;
    public const int RecentMinutes = 6 * 60;

    private readonly Image[] _recent = new Image[Bars];
    private readonly Image[] _whole = new Image[Bars];
    private readonly float[] _values = new float[Bars];
    private Text? _recentPeak;
    private Text? _wholePeak;

    public static IncomePlot Build(SceneObject page, Vector2 at, Vector2 size)
    {
        var plot = new IncomePlot();
        float half = (size.X - 20) / 2f;
        plot._recentPeak = Chart(page, "IncomeRecent", "STATS_INCOME_RECENT", at + new Vector2(-(half / 2f) - 10, 0), new Vector2(half, size.Y), plot._recent);
        plot._wholePeak = Chart(page, "IncomeWhole", "STATS_INCOME_WHOLE", at + new Vector2((half / 2f) + 10, 0), new Vector2(half, size.Y), plot._whole);
        return plot;
    }

    /// <summary>Draws <paramref name="history"/> (coins a second, a value a minute, oldest first).</summary>
    public void Show(IReadOnlyList<float> history)
    {
        int recentFrom = Math.Max(0, history.Count - RecentMinutes);
        Fill(history, recentFrom, RecentMinutes / Bars, _recent, _recentPeak);
        Fill(history, 0, Math.Max(1, (history.Count + Bars - 1) / Bars), _whole, _wholePeak);
    }

    /// <summary>The height of each bar of the recent chart, 0 to 1, for tests.</summary>
    public float RecentBar(int i) => _recent[i].FillAmount;

    private void Fill(IReadOnlyList<float> history, int from, int perBar, Image[] bars, Text? peak)
    {
        float max = 0;
        for (int b = 0; b < Bars; b++)
        {
            float sum = 0;
            int count = 0;
            for (int i = from + (b * perBar); i < from + ((b + 1) * perBar) && i < history.Count; i++)
            {
                sum += history[i];
                count++;
            }
            _values[b] = count == 0 ? 0 : sum / count;
            max = MathF.Max(max, _values[b]);
        }
        for (int b = 0; b < Bars; b++)
        {
            // filled vertically, so a bar's height is its share of the highest
            bars[b].FillAmount = max <= 0 ? 0 : _values[b] / max;
        }
        if (peak != null)
            peak.Value = max <= 0 ? "-" : ToolHelper.FormatDouble2(max) + "/s";
    }

    private static Text Chart(SceneObject page, string name, string key, Vector2 at, Vector2 size, Image[] bars)
    {
        var box = page.AddImage(name, SpriteNames.White, size, at);
        box.Color = new Color(1f, 0.95f, 0.88f, 0.8f);
        box.RaycastTarget = false;
        UiStyle.Label(box.SceneObject, "Caption", key, 28, new Vector2(size.X - 120, 40), new Vector2(-50, (size.Y / 2f) - 24), UiStyle.SoftInk, TextAnchor.MiddleLeft);
        var peak = UiStyle.Label(box.SceneObject, "Peak", null, 26, new Vector2(110, 40), new Vector2((size.X / 2f) - 60, (size.Y / 2f) - 24), UiStyle.SoftInk, TextAnchor.MiddleRight);
        float width = (size.X - 20) / Bars;
        float height = size.Y - 60;
        for (int b = 0; b < Bars; b++)
        {
            var bar = box.SceneObject.AddImage("Bar" + b, SpriteNames.White, new Vector2(width - 3, height), new Vector2(-(size.X / 2f) + 10 + ((b + 0.5f) * width), -22));
            bar.Type = ImageType.Filled;
            bar.FillMethod = FillMethod.Vertical;
            bar.FillAmount = 0;
            bar.Color = UiStyle.Met;
            bar.RaycastTarget = false;
            bars[b] = bar;
        }
        return peak;
    }
}
