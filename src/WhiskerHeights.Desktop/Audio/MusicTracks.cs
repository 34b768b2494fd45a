namespace WhiskerHeights.Desktop.Audio;

/// <summary>The tunes the music channel can carry, numbered as the game asks for them.</summary>
public static class MusicTracks
{
    /// <summary>The looping background tune.</summary>
    public const int Main = 0;

    public const int Count = 1;

    public static byte[] Pcm(int track) => Create(track).ToPcm16();

    public static SynthBuffer Create(int track) => track switch
    {
        Main => BackgroundTune.Create(),
        _ => throw new ArgumentOutOfRangeException(nameof(track), track, "no such music track"),
    };
}
