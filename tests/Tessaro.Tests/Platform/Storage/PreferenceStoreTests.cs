/*
 * Runs a preference store in a temporary folder and checks what survives when the save, its spare,
 * its key, a draft or the lock is damaged, replaced or missing. Many tests write through
 * SaveCoins, tamper with the files and read back through LoadCoins. Both helpers open a store and
 * dispose it; disposal writes pending changes and frees the folder, which only one store may hold
 * at a time. Messages from every store opened in a test collect in the same log, so counts span
 * several openings. The clock is a fake one that moves only when a test advances it.
 */
using System.Text;
using CsCheck;
using Microsoft.Extensions.Time.Testing;
using Tessaro.Platform.Storage;

namespace Tessaro.Tests.Platform.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string Coins = "coins";

    private readonly string folder = Directory.CreateTempSubdirectory("tessaro-").FullName;
    private readonly FakeTimeProvider realTime = new();
    private readonly List<string> log = [];

    private string SavePath => Path.Combine(folder, SaveFolder.SaveName);

    private string SparePath => Path.Combine(folder, SaveFolder.SpareName);

    private string KeyPath => Path.Combine(folder, SaveFolder.KeyName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_kind_of_value_survives_a_restart()
    {
        using (var store = Open())
        {
            store.Set(store.Values.Ints, "int", -7);
            store.Set(store.Values.Floats, "time", 378_691_232f);
            // Plain JSON numbers cannot express NaN, so this shows that the save has its own way
            // to keep it. The check below works because Assert.Equal, unlike ==, takes NaN as
            // equal to NaN.
            store.Set(store.Values.Floats, "odd", float.NaN);
            store.Set(store.Values.Strings, "text", "Привет \"x\"\n");
            store.Set(store.Values.GuardedBytes, "levels", [2, 1, 0]);
        }

        using var next = Open();

        Assert.Equal(-7, next.Values.Ints["int"]);
        Assert.Equal(378_691_232f, next.Values.Floats["time"]);
        Assert.Equal(float.NaN, next.Values.Floats["odd"]);
        Assert.Equal("Привет \"x\"\n", next.Values.Strings["text"]);
        Assert.Equal([2, 1, 0], next.Values.GuardedBytes["levels"]);
        Assert.Empty(log);
    }

    [Fact]
    public void A_change_reaches_the_disk_unasked_as_it_stood_between_frames()
    {
        using var store = Open();
        SetCoins(store, 10);
        realTime.Advance(PreferenceStore.SaveDelay);

        store.SaveInBackgroundIfDue();
        // Changed after the background save has begun. The file must still hold 10, so the save
        // has to work from the values as they stood at the call, not from the live ones.
        SetCoins(store, 20);

        // The write runs in real time, whatever the fake clock says, so the test polls for the
        // file. It is read as soon as it appears, so it must appear already whole, with its key on
        // disk before it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromMinutes(1)));
        Assert.Equal(10, SaveFormat.Decode(File.ReadAllBytes(SavePath), File.ReadAllBytes(KeyPath))!.GuardedInts[Coins]);
    }

    [Fact]
    public void An_edited_coin_count_is_set_aside_and_the_true_one_comes_back()
    {
        SaveCoins(123);
        // Changes the text but not the signature. This relies on the save having a space after the
        // colon; without one nothing would be replaced and the log would stay empty.
        var edited = File.ReadAllText(SavePath).Replace(": 123", ": 999");
        File.WriteAllText(SavePath, edited);

        Assert.Equal(123, LoadCoins());
        // The first load also repairs the save from the spare, so this one finds nothing wrong and
        // the log keeps its single line.
        Assert.Equal(123, LoadCoins());
        Assert.Contains("last good copy", Assert.Single(log));
        Assert.Equal(edited, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void No_cut_or_changed_byte_is_believed()
    {
        SaveCoins(123);
        var (good, key) = (File.ReadAllBytes(SavePath), File.ReadAllBytes(KeyPath));

        // The flip starts at 1 because XOR with 0 would leave the byte as it was. The position
        // also serves as the length of the cut copy, so at least one byte is always missing, and
        // position 0 gives an empty save.
        Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte[1, 255]).Sample((at, flip) =>
        {
            byte[] changed = [.. good];
            changed[at] ^= flip;
            return SaveFormat.Decode(changed, key) is null && SaveFormat.Decode(good.AsSpan(0, at), key) is null;
        });
    }

    [Fact]
    public void Without_its_key_a_save_is_kept_aside_and_the_game_starts_afresh()
    {
        SaveCoins(123);
        var save = File.ReadAllBytes(SavePath);
        // Both copies are signed with this one key, so the spare is no help either. The store
        // starts empty, and LoadCoins gives null rather than 0 because the entry is absent.
        File.WriteAllText(KeyPath, "short");

        Assert.Null(LoadCoins());
        Assert.Contains("afresh", Assert.Single(log));
        Assert.Equal(save, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a dangling link")]
    [InlineData("a link to itself")]
    [InlineData("3 GB, mostly holes")]
    [InlineData("forbidden to read")]
    public void A_save_that_cannot_be_read_is_set_aside_and_the_spare_used(string what)
    {
        SaveCoins(123);
        // Clears the path for whatever takes its place below; the spare still holds 123.
        File.Delete(SavePath);
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(SavePath);
                break;
            case "a dangling link":
                File.CreateSymbolicLink(SavePath, Path.Combine(folder, "gone"));
                break;
            case "a link to itself":
                File.CreateSymbolicLink(SavePath, SavePath);
                break;
            case "3 GB, mostly holes":
                using (var huge = File.Create(SavePath))
                {
                    // 3L << 30 is 3,221,225,472 bytes, more than one .NET array can hold, so the
                    // file cannot be read whole. The L matters: as an int the shift would overflow
                    // to a negative length.
                    huge.SetLength(3L << 30);
                }

                break;
            default:
                // This bites only where the tests do not run as the system's administrator, who may read anything.
                File.WriteAllText(SavePath, "damaged");
                // Where the file stays readable, its text is still no valid save, so the outcome
                // is the same.
                if (!OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(SavePath, UnixFileMode.None);
                }

                break;
        }

        Assert.Equal(123, LoadCoins());
        Assert.Contains("last good copy", Assert.Single(log));
        // Path.Exists, unlike File.Exists, is also true for a folder and for a link whose target
        // is gone.
        Assert.True(Path.Exists(SavePath + ".damaged-1"));
        Assert.Equal(123, LoadCoins());
        Assert.Single(log);
    }

    /// <summary>
    /// Each row is well-formed JSON and gets a valid signature, so only a check of its shape can
    /// turn it down: a list, text for a table, a null table, text for a number, a null string and a
    /// missing table.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"ints":"x"}""")]
    [InlineData("""{"ints":null,"floats":{},"strings":{},"guardedInts":{},"guardedBytes":{}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{},"guardedInts":{"coins":"many"},"guardedBytes":{}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{"name":null},"guardedInts":{},"guardedBytes":{}}""")]
    [InlineData("""{"ints":{},"floats":{},"strings":{},"guardedInts":{}}""")]
    public void A_signed_save_of_another_shape_is_set_aside_and_the_spare_used(string json)
    {
        SaveCoins(123);
        var forged = SaveFormat.Sign(Encoding.UTF8.GetBytes(json), File.ReadAllBytes(KeyPath));
        File.WriteAllBytes(SavePath, forged);

        Assert.Equal(123, LoadCoins());
        Assert.Contains("last good copy", Assert.Single(log));
        Assert.Equal(forged, File.ReadAllBytes(SavePath + ".damaged-1"));
        // Read straight from the disk, to show that the load has put a good save back in place of
        // the forged one.
        Assert.Equal(123, SaveFormat.Decode(File.ReadAllBytes(SavePath), File.ReadAllBytes(KeyPath))!.GuardedInts[Coins]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_good_copies_the_newer_is_used(bool isOlderUncounted)
    {
        SaveCoins(1);
        // The hand-written copy is validly signed but holds nothing besides the five tables, so
        // nothing in it tells its age. It must still lose to the newer spare.
        var older = isOlderUncounted
            ? SaveFormat.Sign("""{"ints":{},"floats":{},"strings":{},"guardedInts":{"coins":1},"guardedBytes":{}}"""u8, File.ReadAllBytes(KeyPath))
            : File.ReadAllBytes(SavePath);
        SaveCoins(2);
        File.WriteAllBytes(SavePath, older);

        Assert.Equal(2, LoadCoins());
        // Now the older copy is the only one left. That it gives 1 shows that the load above left
        // a good but older save untouched.
        File.Delete(SparePath);
        Assert.Equal(1, LoadCoins());
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(SaveFolder.SaveName)]
    [InlineData(SaveFolder.SpareName)]
    public void A_link_in_place_of_a_draft_is_never_written_through(string copy)
    {
        // Lies beside the test's folder, not in it, so Dispose does not remove it and the test has
        // to.
        var outside = folder + ".elsewhere";
        File.WriteAllText(outside, "theirs");
        File.CreateSymbolicLink(Path.Combine(folder, $"{copy}.new"), outside);

        SaveCoins(5);

        Assert.Equal("theirs", File.ReadAllText(outside));
        File.Delete(outside);
        // LinkTarget is null for an ordinary file. A draft moved into place while still a link
        // would be caught here.
        Assert.All([SavePath, SparePath], path => Assert.Null(new FileInfo(path).LinkTarget));
        Assert.Equal(5, LoadCoins());
    }

    [Fact]
    public void Only_the_user_can_read_the_key()
    {
        SaveCoins(1);

        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyPath));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_is_refused_while_the_first_runs(bool isLockFileDeleted)
    {
        using var first = Open();
        if (isLockFileDeleted)
        {
            // On Unix an open file can be deleted, and a new one made under its name carries no
            // lock. The second store must be refused all the same.
            File.Delete(Path.Combine(folder, "lock"));
        }

        Assert.Throws<DataFolderInUseException>(Open);
    }

    [Fact]
    public void In_a_folder_that_cannot_be_written_the_game_loads_says_so_once_and_plays_on()
    {
        SaveCoins(123);
        var lockPath = Path.Combine(folder, "lock");
        File.Delete(lockPath);
        // A folder under the lock's name cannot be opened as a file, and unlike file permissions
        // this also stops an administrator.
        Directory.CreateDirectory(lockPath);

        using (var store = Open())
        {
            Assert.Equal(123, store.Values.GuardedInts[Coins]);
            SetCoins(store, 5);
        }

        // Checked before the next load, which opens the same blocked folder with the same log.
        Assert.Contains("will not be saved", Assert.Single(log));
        Assert.Equal(123, LoadCoins());
    }

    [Fact]
    public void A_failed_save_is_reported_once_and_made_up_for()
    {
        using (var store = Open())
        {
            var obstacle = Directory.CreateDirectory(SavePath + ".new");
            SetCoins(store, 7);
            // Both saves fail on the folder that has the draft's name. Neither may throw, and only
            // one line is logged for the two.
            store.Save();
            store.Save();
            // With the obstacle gone, the disposal that ends this block tries again, and that
            // attempt is what keeps the 7.
            obstacle.Delete();
        }

        Assert.Equal(7, LoadCoins());
        Assert.Contains("could not be saved", Assert.Single(log));
    }

    private static void SetCoins(PreferenceStore store, int coins) => store.Set(store.Values.GuardedInts, Coins, coins);

    private PreferenceStore Open() => new(folder, realTime, log.Add);

    private void SaveCoins(int coins)
    {
        using var store = Open();
        SetCoins(store, coins);
    }

    private int? LoadCoins()
    {
        using var store = Open();
        // Null tells a missing entry from a stored zero.
        return store.Values.GuardedInts.TryGetValue(Coins, out var coins) ? coins : null;
    }
}
