/*
 * Saves values to the player record's path with UniversalSaveDataByBF and reads them back with
 * UniversalLoadDataByBF, in several tests after harm to the file, its neighbours or its key. The
 * world field gives each test a TestWorld of its own, since xUnit builds the class anew for each
 * test and disposes it afterwards. SaveTokens and Load are the short round trip: a number goes in
 * as brainPower and is read back from there. A save must come before Load, which counts on a
 * result that is not null.
 */
using System.Reflection;
using System.Text;
using static Zandu.Game.UniversalTool;

namespace Zandu.Tests;

public sealed class RecordFileTests : IDisposable
{
    private readonly TestWorld world = new();

    private static string RecordPath => DataPath.PlayerDataFilePath;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_field_of_the_record_comes_back_as_it_was_saved()
    {
        var fields = typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance);
        var saved = new PlayerData();
        foreach (var (i, field) in fields.Index())
        {
            // The value already in the field picks the arm, so a string field must not start as
            // null: it would fall to the last arm, and SetValue refuses a list for a string. The
            // long values are too large for a double to hold exactly, which would show up a detour
            // through one.
            field.SetValue(saved, field.GetValue(saved) switch
            {
                bool flag => !flag,
                int => (object)(100 + i),
                long => long.MaxValue - i,
                float => 0.1f * i,
                double => i + 0.1,
                string => $"玩家 {i}",
                _ => new List<double> { 3, 1, 2 },
            });
        }

        UniversalSaveDataByBF(RecordPath, saved);
        var loaded = Load();

        // The count keeps the next check from passing over an empty list, and has to be raised
        // with each public field added to PlayerData.
        Assert.Equal(84, fields.Length);
        Assert.All(fields, field => Assert.Equal(field.GetValue(saved), field.GetValue(loaded)));
    }

    [Fact]
    public void A_map_keeps_its_order_and_cannot_be_loaded_as_another_type()
    {
        // The keys are out of order on purpose, and the lists compared below, unlike two
        // dictionaries, are equal only if the order is too.
        var order = new Dictionary<double, double> { [3] = 13, [1] = 1, [2] = 6 };
        // With no file yet, loading gives null and must not create anything in the folder.
        Assert.Null(UniversalLoadDataByBF<List<double>>(RecordPath));
        Assert.Empty(Directory.GetFileSystemEntries(world.Folder));

        UniversalSaveDataByBF(RecordPath, order);

        Assert.Equal(order.ToList(), UniversalLoadDataByBF<Dictionary<double, double>>(RecordPath)!.ToList());
        Assert.Throws<InvalidCastException>(() => UniversalLoadDataByBF<List<double>>(RecordPath));
        Assert.Throws<InvalidCastException>(Load);
    }

    [Fact]
    public void A_file_cut_anywhere_or_with_any_byte_changed_is_refused()
    {
        SaveTokens(50);
        var whole = File.ReadAllBytes(RecordPath);

        // Each position is tried twice: the file cut to its first i bytes, then at full length
        // with the lowest bit of byte i flipped. At i = 0 the cut file is empty, which must be
        // refused and not taken for a missing one.
        for (var i = 0; i < whole.Length; i++)
        {
            foreach (var damaged in new[] { whole[..i], [.. whole[..i], (byte)(whole[i] ^ 1), .. whole[(i + 1)..]] })
            {
                File.WriteAllBytes(RecordPath, damaged);
                Assert.Throws<InvalidDataException>(Load);
            }
        }
    }

    // What another thread finds in the file at some instant is what a crash at that instant would leave.
    [Fact]
    public async Task At_every_instant_of_a_save_the_file_holds_the_old_record_or_the_new()
    {
        // The first record has to be there before the reading starts, or Load could find no file.
        SaveTokens(0);
        var saving = Task.Factory.StartNew(
            () => Enumerable.Range(1, 200).ToList().ForEach(SaveTokens), TaskCreationOptions.LongRunning);

        for (var seen = 0.0; !saving.IsCompleted;)
        {
            var now = Load().brainPower;
            // Records are saved in rising order, so a value below the last one seen would mean
            // that an older record came back.
            Assert.InRange(now, seen, 200);
            seen = now;
        }

        // The loop also ends if the saving fails; awaiting the task brings its exception out here.
        await saving;
        Assert.Equal(200, Load().brainPower);
    }

    [Fact]
    public void What_an_interrupted_save_left_behind_does_no_harm()
    {
        SaveTokens(1);
        File.WriteAllBytes(RecordPath + ".new", new byte[9000]);
        Assert.Equal(1, Load().brainPower);

        SaveTokens(2);

        Assert.Equal(2, Load().brainPower);
    }

    [Fact]
    public void A_save_to_a_full_disk_fails_and_leaves_the_old_file_whole()
    {
        SaveTokens(1);
        // Writing to /dev/full fails for lack of space, and elsewhere a directory of that name
        // cannot be opened as a file. Both work only while a save goes through the name ending in
        // ".new".
        if (OperatingSystem.IsLinux())
            File.CreateSymbolicLink(RecordPath + ".new", "/dev/full");
        else
            Directory.CreateDirectory(RecordPath + ".new");

        Assert.ThrowsAny<SystemException>(() => SaveTokens(2));

        Assert.Equal(1, Load().brainPower);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_password_is_not_in_the_file_and_losing_its_key_loses_nothing_else(bool keyIsOnlyDamaged)
    {
        UniversalSaveDataByBF(RecordPath, new PlayerData { UserName = "someone", Password = "open-sesame", brainPower = 75 });
        Assert.DoesNotContain("open-sesame", Encoding.UTF8.GetString(File.ReadAllBytes(RecordPath)));
        var keys = Path.Combine(world.Folder, "keys");
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(keys) & (UnixFileMode.GroupRead | UnixFileMode.OtherRead));
        Assert.Equal("open-sesame", LoadInAnotherRun().Password);

        // Single also demands that the folder holds exactly one key file.
        if (keyIsOnlyDamaged)
            File.WriteAllText(Directory.GetFiles(keys).Single(), "<key");
        else
            Directory.Delete(keys, recursive: true);

        // A new world on the same folder stands for the next start of the program, which must cope
        // with the lost key: the password comes back empty, the other fields whole.
        using var later = new TestWorld(folder: world.Folder);
        Assert.Equal(("", "someone", 75), (Load().Password, Load().UserName, Load().brainPower));
        UniversalSaveDataByBF(RecordPath, new PlayerData { Password = "anew" });
        Assert.Equal("anew", LoadInAnotherRun().Password);
    }

    private static void SaveTokens(int tokens) => UniversalSaveDataByBF(RecordPath, new PlayerData { brainPower = tokens });

    private static PlayerData Load() => UniversalLoadDataByBF<PlayerData>(RecordPath)!;

    private PlayerData LoadInAnotherRun()
    {
        // The caller still needs the folder after this world is disposed, hence KeepsFolder.
        using var other = new TestWorld(folder: world.Folder) { KeepsFolder = true };
        return Load();
    }
}
