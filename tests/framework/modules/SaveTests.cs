/*
 * Checks how records are written to disk, read back and recovered, using real files in the
 * platform's data folder. Most tests start from SaverWithTwoSaves, which leaves count 2 in the
 * main file and count 1 in the backup, then harm one or both and see which count Load returns. A
 * count of 1 thus means the backup was used, and 0 means defaults. Later tests cover the folder
 * lock, the device id, encryption and the FieldsSaver, which stores listed field assets through
 * the same kind of file.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using fennorak.modules.save;

namespace Zephlings.Tests;

public class SaveTests : CoreTest
{
    /// <summary>
    /// The name comes from the record's full type name, in which a nested type is joined by a plus
    /// sign: Zephlings.Tests.SaveTests+Record.fnr. The backup only adds an "o", giving .fnro.
    /// </summary>
    private string Main => Path.Join(Platform.DataFolder, typeof(Record).FullName + ".fnr");
    private string Backup => Main + "o";

    [Fact]
    public void A_save_is_compact_json_behind_a_byte_order_mark_and_the_one_before_is_its_backup()
    {
        var saver = SaverWithTwoSaves();

        // Raw bytes are compared because ReadAllText, used for the backup below, strips the byte
        // order mark and would hide its absence.
        Assert.Equal([0xEF, 0xBB, 0xBF, .. """{"count":2,"note":"é"}"""u8], File.ReadAllBytes(Main));
        Assert.Equal("""{"count":1,"note":"é"}""", File.ReadAllText(Backup));

        Host.Run(saver.Delete());
        Assert.False(saver.SaveExists());
    }

    /// <summary>
    /// The cases are an empty file, one cut off midway, one of NUL characters, and valid JSON whose
    /// root is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"count":2,"no""")]
    [InlineData("\0\0\0\0")]
    [InlineData("[2]")]
    public void A_damaged_file_falls_back_to_the_backup_and_two_give_the_defaults(string damage)
    {
        var saver = SaverWithTwoSaves();
        File.WriteAllText(Main, damage);
        Assert.Equal((true, 1), Load(saver));

        File.WriteAllText(Backup, damage);
        Assert.Equal((false, 0), Load(saver));
    }

    /// <summary>
    /// These all parse as JSON objects, but each lacks a field marked RecordKey or holds the wrong
    /// type in one. {"count":2}, for example, has no note.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"foo":1}""")]
    [InlineData("""{"count":2}""")]
    [InlineData("""{"sales":[]}""")]
    [InlineData("""{"count":"two","note":"é"}""")]
    [InlineData("""{"count":2,"note":["é"]}""")]
    public void An_object_that_is_not_a_whole_record_is_damage_and_never_replaces_the_backup(string damage)
    {
        var saver = SaverWithTwoSaves();
        File.WriteAllText(Main, damage);

        Assert.Equal((true, 1), Load(saver));
        // A save normally turns the current main file into the backup. Here that would overwrite
        // the only good copy with damage, so the backup must still hold count 1 afterwards.
        Host.Run(saver.Save(new() { count = 3 }));

        Assert.Equal("""{"count":1,"note":"é"}""", File.ReadAllText(Backup));
        Assert.Equal(
            damage,
            File.ReadAllText(Assert.Single(Directory.GetFiles(Platform.DataFolder, "*.fnr.damaged-*")))
        );
    }

    [Theory]
    [InlineData("99999999999", int.MaxValue)]
    [InlineData("-1e40", int.MinValue)]
    [InlineData("2.0", 2)]
    public void A_whole_number_past_what_its_field_holds_is_brought_to_its_end(string number, int count)
    {
        // No backup exists, so a successful load can only come from this text. 99999999999 exceeds
        // 2147483647 and is clamped to it, and 2.0 counts as whole.
        File.WriteAllText(Main, $$"""{"count":{{number}},"note":"é"}""");
        Assert.Equal((true, count), Load(new JsonFileSaver<Record>()));
    }

    [Fact]
    public void A_field_added_to_a_record_keeps_its_default_in_a_file_written_before_it()
    {
        SaverWithTwoSaves();
        // Passing Record's type name makes the GrownRecord saver read the file that Record wrote.
        // The added field carries no RecordKey, so its absence is not damage and it keeps 7.
        var (loaded, grown) = Host.Run(new JsonFileSaver<GrownRecord>().Load(typeof(Record).FullName));

        Assert.True(loaded);
        Assert.Equal((2, 7), (grown.count, grown.addedLater));
        Assert.Empty(Directory.GetFiles(Platform.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void With_both_copies_damaged_both_are_kept_aside_whole_and_told_as_lost()
    {
        var lost = new List<string>();
        DamagedFiles.Lost += lost.Add;
        var saver = SaverWithTwoSaves();
        // Bytes that are not text show that the file is kept byte for byte instead of being
        // decoded and rewritten.
        File.WriteAllBytes(Main, [0, 1, 2]);
        File.WriteAllText(Backup, "{}");

        Assert.Equal((false, 0), Load(saver));
        Host.Run(saver.Save(new() { count = 3 }));
        // Two saves write to both the main and the backup place, so the damaged contents survive
        // only if they were moved out of the way first.
        Host.Run(saver.Save(new() { count = 4 }));

        Assert.Equal(2, lost.Count);
        // The event passes the path of the kept copy, and the two patterns cannot match the same
        // path because the backup's extension has the extra "o".
        Assert.Equal([0, 1, 2], File.ReadAllBytes(lost.Single(path => path.Contains(".fnr.damaged-"))));
        Assert.Equal("{}", File.ReadAllText(lost.Single(path => path.Contains(".fnro.damaged-"))));
    }

    [Theory]
    [InlineData(".fnr")]
    [InlineData(".fnro")]
    public void A_link_or_a_folder_in_place_of_a_save_is_kept_aside_and_never_written_through(string end)
    {
        var saver = SaverWithTwoSaves();
        var outside = Directory.CreateTempSubdirectory("outside-");
        var target = Path.Join(outside.FullName, "precious");
        File.WriteAllText(target, "precious");
        // Only the last extension is swapped, so the dots inside the type name are untouched and
        // the path becomes the main file or the backup.
        var path = Path.ChangeExtension(Main, end);
        File.Delete(path);
        File.CreateSymbolicLink(path, target);

        Load(saver);
        // Three saves pass through both places, so a link at either one would be written through
        // if it were followed.
        for (var count = 3; count < 6; count++)
            Assert.True(Host.Run(saver.Save(new() { count = count })));
        // The folder gets a child so that it is not empty, which means a plain delete of the
        // directory would fail.
        Directory.CreateDirectory(Path.Join(Directory.CreateDirectory(Backup + "x").FullName, "inside"));
        File.Delete(Backup);
        Directory.Move(Backup + "x", Backup);
        Assert.True(Host.Run(saver.Save(new() { count = 6 })));

        Assert.Equal("precious", File.ReadAllText(target));
        Assert.Equal((true, 6), Load(saver));
        // Content alone would not show whether a link was still in place, since reading follows
        // links; LinkTarget is null for an ordinary file.
        Assert.False(new FileInfo(Main).LinkTarget is not null || new FileInfo(Backup).LinkTarget is not null);
        outside.Delete(recursive: true);
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("replaced")]
    public void A_data_folder_that_went_or_was_replaced_is_given_every_record_that_this_run_read_or_wrote(string what)
    {
        var folder = Platform.DataFolder;
        Assert.True(FolderLock.TryTake());
        var saver = SaverWithTwoSaves();
        // A second saver with its own file name shows that the restoration covers records other
        // than the one being saved when the loss is noticed.
        var other = new JsonFileSaver<Record>();
        Host.Run(other.Save("other", new() { count = 8 }));
        Preferences.SetInt("volume", 4);
        var id = Platform.DeviceId;

        FolderLoss.Befall(folder, deleted: what == "gone");
        Host.Run(saver.Save(new() { count = 3 }));
        // Hold returns null because the folder is already held: the save that rebuilt it has also
        // locked it again for this run.
        Assert.Null(FolderLock.Hold(folder));
        FolderLock.Release();

        Assert.Equal((true, 3), Load(saver));
        Assert.Equal(8, Host.Run(other.Load("other")).data.count);
        // Clearing the preset id and restarting forces both the preference and the id to come from
        // the rebuilt folder, not from memory.
        Host.Options.DeviceId = null;
        Host.Restart();
        Assert.Equal((4, id), (Preferences.GetInt("volume"), Platform.DeviceId));
        // The replaced case leaves the earlier folder beside the new one under the name .old, so
        // it is removed here.
        if (what != "gone")
            Directory.Delete(folder + ".old", recursive: true);
    }

    /// <summary>As a file of 1.2 GB would take the memory of the whole game to read, and a pipe never ends.</summary>
    [Theory]
    [InlineData("huge", "larger than")]
    [InlineData("pipe", "not a plain file")]
    public void A_file_past_any_record_or_a_pipe_in_the_place_of_a_save_is_kept_aside_and_saving_goes_on(
        string kind,
        string reason
    )
    {
        var saver = SaverWithTwoSaves();
        File.Delete(Main);
        // Parsed as octal, 600 becomes 384, which lets only the owner read and write. The other
        // case sets a length of 1,258,291,200 bytes without writing any content.
        if (kind == "pipe")
            Assert.Equal(0, MakePipe(Main, Convert.ToUInt32("600", 8)));
        else
            using (var file = File.Create(Main))
                file.SetLength(1200L << 20);

        Assert.Equal((true, 1), Load(saver));
        Assert.True(Host.Run(saver.Save(new() { count = 3 })));
        Assert.Equal((true, 3), Load(new JsonFileSaver<Record>()));
        var kept = Assert.Single(Directory.GetFiles(Platform.DataFolder, "*.fnr.damaged-*"));
        // The length shows that the huge file was moved whole and not cut short; a pipe reports 0.
        Assert.Equal(kind == "huge" ? 1200L << 20 : 0, new FileInfo(kept).Length);
        Assert.Contains(Warnings, line => line.Contains(reason));
    }

    [Fact]
    public void Of_two_copies_of_the_device_id_that_differ_the_one_that_opens_is_kept_and_the_other_set_aside()
    {
        var id = Platform.DeviceId;
        var saver = new EncryptedJsonFileSaver<Record> { Password = "sesame" };
        Host.Run(saver.Save(new() { count = 7 }));
        // The second save gives the backup the same encryption as the main file, so both depend on
        // the right id.
        Host.Run(saver.Save(new() { count = 8 }));
        var other = Guid.NewGuid().ToString("N");
        var copy = Path.Join(Platform.DataFolder, "device-id");
        // The id is stored twice, as device-id and device-id.old. Changing only the first makes
        // the two disagree, and only the second can still decrypt the record.
        File.WriteAllText(copy, other);

        // Each start reads the id afresh.
        for (var start = 0; start < 2; start++)
        {
            Host.Options.DeviceId = null;
            Assert.Equal((true, 8), Load(new EncryptedJsonFileSaver<Record> { Password = "sesame" }));
            Assert.Equal(id, Platform.DeviceId);
        }

        Assert.Equal((id, id), (File.ReadAllText(copy), File.ReadAllText(copy + ".old")));
        Assert.Equal(
            other,
            File.ReadAllText(Assert.Single(Directory.GetFiles(Platform.DataFolder, "device-id.damaged-*")))
        );
        // Trying the wrong id makes a good save look unreadable, and that must not cause it to be
        // set aside as damage.
        Assert.Empty(Directory.GetFiles(Platform.DataFolder, "*.fnr*.damaged-*"));
    }

    [Fact]
    public void A_save_refused_to_keep_a_file_that_could_not_be_read_or_because_another_copy_took_the_folder_says_so()
    {
        var causes = new List<SaveFailure>();
        SaveFailures.Happened += causes.Add;
        var folder = Platform.DataFolder;
        var unkeyed = new JsonFileSaver<Unkeyed>();
        Host.Run(unkeyed.Save(new()));
        // Loading a record type without keys fails to judge the file, so the saver holds on to it
        // and the next save is refused with FileHeld.
        Host.Run(unkeyed.Load());
        Assert.False(Host.Run(unkeyed.Save(new())));

        Assert.True(FolderLock.TryTake());
        Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        // Recreating the folder loses this run's lock on it, and Hold then plays the part of
        // another running copy. The save has to give way and return false.
        using (FolderLock.Hold(folder))
            Assert.False(Host.Run(new JsonFileSaver<Record>().Save(new())));
        FolderLock.Release();

        Assert.Equal([SaveFailure.FileHeld, SaveFailure.FolderTaken], causes);
    }

    /// <summary>
    /// The C library call that creates a named pipe, returning 0 on success. The path is marshalled
    /// as UTF-8.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [Fact]
    public void A_file_that_failed_to_load_never_replaces_the_good_backup()
    {
        var saver = SaverWithTwoSaves();
        File.WriteAllText(Main, "{");
        Load(saver);

        // The disk fails just after the damaged main file was read, so the backup is the only good
        // copy left. A new saver then loads it without relying on anything the first one
        // remembers.
        saver.IsDiskFull = true;
        Assert.False(Host.Run(saver.Save(new() { count = 3 })));
        Assert.Equal((true, 1), Load(new JsonFileSaver<Record>()));
    }

    [Fact]
    public void Failed_writes_leave_the_last_good_record_until_one_succeeds()
    {
        var saver = SaverWithTwoSaves();
        saver.IsDiskFull = true;
        Host.Run(saver.Save(new() { count = 3 }));
        // A single failure could leave a half-written main file; a second would then push that
        // file into the backup. Count 2 must survive both.
        Host.Run(saver.Save(new() { count = 4 }));
        Assert.Equal((true, 2), Load(new JsonFileSaver<Record>()));

        saver.IsDiskFull = false;
        Host.Run(saver.Save(new() { count = 5 }));
        Host.Run(saver.Save(new() { count = 6 }));
        Assert.Contains("5", File.ReadAllText(Backup));
    }

    [Fact]
    public void A_write_that_the_system_refuses_is_reported()
    {
        var announced = new List<SaveFailure>();
        SaveFailures.Happened += announced.Add;
        // A plain file stands where a parent folder is needed, so the data folder below it cannot
        // be created.
        var obstacle = Path.Join(Platform.DataFolder, "file");
        File.WriteAllText(obstacle, "");
        Host.Options.DataFolder = Path.Join(obstacle, "saves");

        Assert.False(Host.Run(new JsonFileSaver<Record>().Save(new())));
        Assert.Contains(Warnings, line => line.Contains("AN EXCEPTION OCCURED DURING SAVE"));
        Assert.Equal([SaveFailure.Refused], announced);
    }

    [Fact]
    public void An_enciphered_file_is_bare_ciphertext_that_only_this_device_and_password_open()
    {
        Host.Options.DeviceId = "this device";
        var saver = new EncryptedJsonFileSaver<Record> { Password = "sesame" };
        Host.Run(saver.Save(new() { count = 7 }));

        Assert.False(typeof(EncryptedJsonFileSaver<Record>).GetProperty("EncryptionKey")!.CanWrite);
        Assert.Equal("this device"u8.ToArray(), saver.EncryptionKey);
        // The expected bytes are derived independently: the device id is the salt, and the 48
        // derived bytes split into a 32-byte key and a 16-byte initialisation vector.
        var secret = Rfc2898DeriveBytes.Pbkdf2("sesame"u8, saver.EncryptionKey, 1000, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = secret[..32];
        // The ciphertext is the whole file, with no byte order mark or header before it, unlike a
        // plain save.
        Assert.Equal(
            aes.EncryptCbc(Encoding.UTF8.GetBytes("""{"count":7,"note":"é"}"""), secret[32..]),
            File.ReadAllBytes(Main)
        );
        Assert.Equal((true, 7), Load(saver));
        Assert.Equal((false, 0), Load(new EncryptedJsonFileSaver<Record> { Password = "barley" }));

        Host.Options.DeviceId = "another device";
        // The same saver instance is used, so the key must follow the current device id instead of
        // being fixed at construction.
        Assert.Equal("another device"u8.ToArray(), saver.EncryptionKey);
        Assert.Equal((false, 0), Load(saver));
        Host.Options.DeviceId = "short";
        Assert.False(Host.Run(saver.Save(new())));
    }

    [Fact]
    public void Listed_fields_are_saved_by_id_and_start_from_their_authored_values()
    {
        var opened = Asset.Create<IntField>(field => (field.id, field.value) = ("opened", 1));
        var tint = Asset.Create<ColorField>(field => field.id = "tint");
        var added = Asset.Create<FloatField>(field => (field.id, field.value) = ("added", 0.5f));
        // The null stands for an empty slot in the list and must be skipped. The field "added" is
        // left out on purpose, so it should be missing from the JSON below.
        var listed = AddSettings<SavedFields>(settings => settings.fieldsToSave = [tint, null!, opened]);
        var saver = Services.Get<FieldsSaver>();

        (opened.Value, tint.Value) = (5, new Color(1, 0.5f, 0));
        Host.Run(saver.SaveFields());
        Assert.Equal(
            """{"ints":[{"id":"opened","value":5}],"strings":[],"floats":[],"bools":[],"v2s":[],"v3s":[],"colors":[{"id":"tint","value":{"r":1,"g":0.5,"b":0,"a":1}}]}""",
            File.ReadAllText(Path.Join(Platform.DataFolder, "fennorak.modules.save.FieldsSave.fnr"))
        );

        // Tint leaves the list and added joins it. Both remaining fields are set to 9, so the load
        // must bring opened back to its saved 5 and added, which has no saved value, to its
        // authored 0.5.
        listed.fieldsToSave = [opened, added];
        (opened.Value, added.Value) = (9, 9);
        Host.Run(saver.LoadFields());
        Assert.Equal((5, 0.5f), (opened.Value, added.Value));

        Host.Run(saver.DeleteFields());
        Host.Run(saver.LoadFields());
        Assert.Equal(1, opened.Value);
    }

    [Fact]
    public void A_saved_value_whose_field_changed_kind_is_left_out_and_the_others_still_load()
    {
        var odds = Asset.Create<FloatField>(field => (field.id, field.value) = ("odds", 0.5f));
        var opened = Asset.Create<IntField>(field => field.id = "opened");
        AddSettings<SavedFields>(settings => settings.fieldsToSave = [odds, opened]);
        // The file holds odds as an int while the asset is now a float. The 3 is not converted,
        // odds stays at 0.5, and a warning names the field.
        File.WriteAllText(
            Path.Join(Platform.DataFolder, "fennorak.modules.save.FieldsSave.fnr"),
            """{"ints":[{"id":"odds","value":3},{"id":"opened","value":4}],"strings":[],"floats":[],"bools":[],"v2s":[],"v3s":[],"colors":[]}"""
        );

        Host.Run(Services.Get<FieldsSaver>().LoadFields());

        Assert.Equal((0.5f, 4), (odds.Value, opened.Value));
        Assert.Contains(Warnings, line => line.Contains("odds"));
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    public void A_saved_luck_that_is_no_number_is_damage_and_the_backup_is_read(string luck)
    {
        var odds = Asset.Create<FloatField>(field => (field.id, field.value) = ("odds", 0.5f));
        AddSettings<SavedFields>(settings => settings.fieldsToSave = [odds]);
        var saver = Services.Get<FieldsSaver>();
        odds.Value = 3;
        Host.Run(saver.SaveFields());
        // Saving twice puts 3 in the backup as well, so there is a good value to fall back on.
        Host.Run(saver.SaveFields());
        var main = Path.Join(Platform.DataFolder, "fennorak.modules.save.FieldsSave.fnr");
        // The number is swapped for a quoted word, giving "value":"NaN", and everything else in
        // the file stays valid.
        var damage = File.ReadAllText(main).Replace(":3}", $":\"{luck}\"}}");
        File.WriteAllText(main, damage);

        Host.Run(saver.LoadFields());
        Host.Run(saver.SaveFields());

        Assert.Equal(3, odds.Value);
        Assert.DoesNotContain(luck, File.ReadAllText(main) + File.ReadAllText(main + "o"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Platform.DataFolder, "*.damaged-*"))));
    }

    /// <summary>
    /// Reduces a load to its success flag and count, which is enough to tell main, backup and
    /// defaults apart.
    /// </summary>
    private (bool, int) Load(Saver<Record> saver)
    {
        var (success, record) = Host.Run(saver.Load());
        return (success, record.count);
    }

    private FallibleSaver SaverWithTwoSaves()
    {
        var saver = new FallibleSaver();
        Host.Run(saver.Save(new() { count = 1 }));
        // The overload that takes a name must reach the same file as the one without, or the first
        // save would not become the backup.
        Host.Run(saver.Save("", new() { count = 2 }));
        return saver;
    }

    /// <summary>
    /// RecordKey marks the fields that a file must contain to count as this record. The accented
    /// default shows whether text is written as itself or escaped.
    /// </summary>
    public class Record
    {
        [RecordKey]
        public int count;

        [RecordKey]
        public string note = "é";
    }

    /// <summary>A record that names none of its keys, which no reading can tell from another: a fault of ours.</summary>
    public sealed class Unkeyed
    {
        public int count;
    }

    public sealed class GrownRecord : Record
    {
        public int addedLater = 7;
    }

    /// <summary>
    /// Imitates a full disk: while IsDiskFull is set, DoSave leaves a truncated object at the path
    /// it is given and reports false, so the base class must keep that fragment away from the good
    /// copies.
    /// </summary>
    private sealed class FallibleSaver : JsonFileSaver<Record>
    {
        public bool IsDiskFull { get; set; }

        protected override Task<bool> DoSave(Record data, string filepath)
        {
            if (!IsDiskFull)
                return base.DoSave(data, filepath);

            File.WriteAllText(filepath, """{"cou""");
            return Task.FromResult(false);
        }
    }
}
