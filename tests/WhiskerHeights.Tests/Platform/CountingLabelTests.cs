using System.Numerics;
using WhiskerHeights.Platform;
using WhiskerHeights.Platform.Hosting;

namespace WhiskerHeights.Tests.Platform;

[Collection(AloneCollection.Name)]
public class CountingLabelTests
{
    /// <summary>Shows a number that moves every frame, formatted into a stack buffer as the coin counter does.</summary>
    private sealed class Counter : Component
    {
        public Text? Label { get; set; }

        public bool Coloured { get; set; }

        public long Coins { get; set; } = 100_000;

        protected internal override void Update()
        {
            Coins += 137;
            Span<char> buffer = stackalloc char[64];
            int length = 0;
            if (Coloured)
                length = Append(buffer, "<color=#57A352FF>+", length);
            Coins.TryFormat(buffer[length..], out int digits);
            length += digits;
            if (Coloured)
                length = Append(buffer, "</color> coins", length);
            Label!.SetValue(buffer[..length]);
        }

        private static int Append(Span<char> buffer, string part, int at)
        {
            part.CopyTo(buffer[at..]);
            return at + part.Length;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANumberChangingEveryFrameAllocatesNothing(bool coloured)
    {
        var game = new HeadlessGame();
        var root = Canvas.Create("UI").SceneObject;
        var label = root.AddText("Coins", "0");
        label.SceneObject.RectTransform!.SizeDelta = new Vector2(400, 80);
        var counter = root.AddComponent<Counter>();
        counter.Label = label;
        counter.Coloured = coloured;
        // warm up: buffers reach the longest number and the draw list its size, and the code has
        // been called often enough to be recompiled before measuring (a busy machine delays that)
        for (int i = 0; i < 600; i++)
        {
            game.Step();
            game.Runtime.BuildDrawList();
        }
        int version = label.Version;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 3000; i++)
        {
            game.Step();
            game.Runtime.BuildDrawList();
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(3000, label.Version - version);
        string shown = counter.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(coloured ? $"+{shown} coins" : shown, game.ReadText("UI/Coins"));
        Assert.Equal(coloured ? "#57A352FF" : null, label.Runs[0].Color?.ToHex());
    }
}
