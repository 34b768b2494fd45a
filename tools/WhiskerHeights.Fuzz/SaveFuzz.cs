/*
 * Makes one good save, then for each case damages it, starts a game over it and judges the
 * outcome. Run plays the good save for the same one second as Judge, so the two snapshots can be
 * compared. Damage also returns a flag that tells Judge whether a silent difference from that
 * reference is a failure. Case i uses seed + i for both the damage and the backup choice, so it
 * does not depend on the cases before it.
 */
using System.Diagnostics;
using WhiskerHeights.Economy.Saving;

namespace WhiskerHeights.Fuzz;

/// <summary>
/// Damaged saves through the real start path, half of them with a good backup beside. A case
/// is judged by what the player ends up with: told about the damage, or given exactly what was
/// written, or given values the game itself could have written; never a crash, a quiet change
/// or a lost file.
/// </summary>
public static class SaveFuzz
{
    public static FuzzTally Run(int cases, int seed, string scratch)
    {
        var tally = new FuzzTally("damaged saves");
        byte[] good;
        string reference;
        using (var maker = new SaveMachine(Path.Combine(scratch, "base")))
        {
            good = maker.MakeProgress();
            // Launches again so that the reference comes from loading the file, as the state in
            // each case does.
            var data = maker.Launch();
            maker.Play(1); // as every case plays
            reference = data.Saves.SnapshotJson();
        }
        Assert(SaveFileFormat.TryUnwrap(good, out string sealedJson, out _));
        // The body without its checksum, so that a case can change values and then seal them anew.
        string body = Unsealed(sealedJson);
        for (int i = 0; i < cases; i++)
        {
            var mutator = new Mutator(seed + i);
            var (bytes, damage, what) = Damage(mutator, good, body);
            bool backup = mutator.Random.Next(2) == 0;
            using var machine = new SaveMachine(Path.Combine(scratch, "case-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            File.WriteAllBytes(machine.SavePath, bytes);
            if (backup)
                File.WriteAllBytes(machine.SavePath + ".bak", good);
            // Started after the files are written, so the time covers only launching, playing and
            // judging.
            var clock = Stopwatch.StartNew();
            var outcome = Judge(machine, bytes, damage, backup, reference);
            tally.Add(outcome, clock.Elapsed.TotalSeconds, $"case {i} ({what}{(backup ? ", with a backup" : "")})");
        }
        return tally;
    }

    /// <summary>
    /// The order of the checks matters: a notice excuses changed progress, but not a crash, a lost
    /// file, an ignored backup or an unsound state, which are tested before it.
    /// </summary>
    private static FuzzOutcome Judge(SaveMachine machine, byte[] bytes, bool damage, bool backup, string reference)
    {
        string state;
        string? notice;
        bool fresh;
        SaveLimits limits;
        try
        {
            var data = machine.Launch();
            machine.Play(1);
            notice = data.LastSaveNotice;
            // MakeProgress saves level 3 and 30 on floor 1, so a game loaded from the backup does
            // not look fresh.
            fresh = !data.IsLoaded || (data.TotalResource.value == 0 && data.CurrentLevel == 1 && data.GetFloorData(1).FloorModel.CurrentNumber == 0);
            state = data.Saves.SnapshotJson();
            limits = data.SaveStore.Limits;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new FuzzOutcome(FuzzVerdict.Crash, e.GetType().Name + ": " + e.Message);
        }
        // Compares contents, not names, so a damaged file that was renamed within the folder still
        // counts as kept.
        if (!Directory.EnumerateFiles(machine.Folder).Any(f => File.ReadAllBytes(f).AsSpan().SequenceEqual(bytes)))
            return new FuzzOutcome(FuzzVerdict.ProgressLost, "the damaged file is gone from the folder");
        if (backup && fresh)
            return new FuzzOutcome(FuzzVerdict.ProgressLost, "a new game although a good backup was there");
        if (!CrashSave.IsSound(state, machine.Clock.TimeZone, limits, out string why))
            return new FuzzOutcome(FuzzVerdict.SilentBadAccept, "the game plays an unsound state: " + why);
        if (notice != null)
            return FuzzOutcome.Told;
        // Edited values that carry no damage flag may differ from the reference; for them the
        // soundness check above decides.
        if (damage && state != reference)
            return new FuzzOutcome(FuzzVerdict.SilentBadAccept, "changed progress accepted without a word, from " + FirstDifference(reference, state));
        return FuzzOutcome.Accepted;
    }

    /// <summary>
    /// Of eight draws, three damage raw bytes, two edit values and seal them, and one each edits
    /// values without a seal, text after sealing and text before it. The flag is true only where
    /// the damage falls on sealed content.
    /// </summary>
    private static (byte[] Bytes, bool Damage, string What) Damage(Mutator m, byte[] good, string body)
    {
        switch (m.Random.Next(8))
        {
            case 0:
            case 1:
            case 2:
                return (m.Bytes(good), true, "bytes");
            case 3:
            case 4:
                return (Frame(SaveIntegrity.Seal(m.Json(body))), false, "values written with a checksum");
            case 5:
                return (Frame(m.Json(body)), false, "values edited without a checksum");
            case 6:
                return (Frame(m.Text(SaveIntegrity.Seal(body))), true, "text");
            default:
                string edited = m.Text(body);
                // Text that no longer ends in a brace is framed without a checksum.
                return (Frame(edited.EndsWith('}') ? SaveIntegrity.Seal(edited) : edited), false, "text written with a checksum");
        }
    }

    private static string FirstDifference(string a, string b)
    {
        int at = 0;
        while (at < a.Length && at < b.Length && a[at] == b[at])
            at++;
        // Shows up to 40 characters on each side of the first difference: at 100, the excerpt
        // covers 60 to 139.
        int from = Math.Max(0, at - 40);
        return $"\"{a[from..Math.Min(a.Length, at + 40)]}\" to \"{b[from..Math.Min(b.Length, at + 40)]}\"";
    }

    private static byte[] Frame(string json) => SaveFileFormat.Wrap(json);

    /// <summary>
    /// Cuts at the comma before the last checksum key and closes the object again, which relies on
    /// the checksum being the last property. Without that key the text is returned as it is.
    /// </summary>
    private static string Unsealed(string json)
    {
        int at = json.LastIndexOf(",\"" + SaveIntegrity.Key + "\":", StringComparison.Ordinal);
        return at < 0 ? json : json[..at] + "}";
    }

    private static void Assert(bool condition)
    {
        if (!condition)
            throw new InvalidOperationException("The base save does not read back.");
    }
}
