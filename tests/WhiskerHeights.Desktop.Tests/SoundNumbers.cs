/*
 * Yields the ids from 0 to SoundBank.Count - 1 as theory data, so the cases follow the bank's
 * size.
 */
using WhiskerHeights.Desktop.Audio;

namespace WhiskerHeights.Desktop.Tests;

public static class SoundNumbers
{
    public static TheoryData<int> All()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < SoundBank.Count; i++)
            data.Add(i);
        return data;
    }
}
