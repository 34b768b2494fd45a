using System.Text.Json;
using WhiskerHeights.Platform;

namespace Quorzel.Tools;

public static class QzMaths
{
    private static readonly JsonSerializerOptions CopyOptions = new() { IncludeFields = true };

    /// <summary>
    /// Draws <paramref name="number"/> different elements, consuming them from
    /// <paramref name="list"/>. Asking for more than the list has stops at what it has
    /// instead of drawing for ever.
    /// </summary>
    public static List<T> GetRandomNoDuplicate<T>(List<T> list, int number)
    {
        var random = GameRuntime.Current.Services.Random;
        var result = new List<T>(Math.Max(0, number));
        for (int n = 0; n < number; n++)
        {
            if (!HasFresh(list, result))
                break;
            while (true)
            {
                int index = random.Range(0, list.Count);
                var pick = list[index];
                if (result.Contains(pick))
                    continue;
                result.Add(pick);
                list.RemoveAt(index);
                break;
            }
        }
        return result;
    }

    /// <summary>A deep copy of a serialisable record, made by a round trip through JSON.</summary>
    public static T Clone<T>(T source)
    {
        if (source is null)
            return source;
        var json = JsonSerializer.SerializeToUtf8Bytes(source, source.GetType(), CopyOptions);
        return (T)JsonSerializer.Deserialize(json, source.GetType(), CopyOptions)!;
    }

    private static bool HasFresh<T>(List<T> list, List<T> taken)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (!taken.Contains(list[i]))
                return true;
        }
        return false;
    }
}
