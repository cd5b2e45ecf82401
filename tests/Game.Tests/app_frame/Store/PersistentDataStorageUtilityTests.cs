/*
 * Checks the encrypted local store against real files: tests save, damage or delete a file, then
 * compare the returned flag with what lies on disk. The base class gives each test a new folder
 * and the same key pair, so file paths and cipher bytes can be predicted. Both settings are
 * static, which is why the class joins a test collection, whose tests xUnit runs one after
 * another. Saves go from model to JSON, cipher, Base64 and file, and the tests break that chain at
 * different links.
 */
using System.Diagnostics;
using System.Text;
using Common;
using Encrypt;

namespace Game.Tests.AppFrame.Common;

[Collection(ProcessWideCollection.Name)]
public sealed class PersistentDataStorageUtilityTests : LocalStoreTestBase
{
    /// <summary>
    /// The name the store derives from the type name AudioSettingsModel, as the file name theory
    /// below confirms. Renaming that model would make the store look for another file.
    /// </summary>
    private const string AudioFileName = "QXVkaW9TZXR0aW5nc01vZGVs";

    [Fact]
    public void Save_writes_one_base64_line_named_by_the_type_and_reads_back()
    {
        // Both values are exact in binary, so the read-back can be compared without a tolerance.
        var model = new AudioSettingsModel { bgmVolume = -12.5f, seVolume = -3 };

        Assert.True(PersistentDataStorageUtility.Save(model));
        var bytes = File.ReadAllBytes(StorePath(AudioFileName));
        var text = Encoding.UTF8.GetString(bytes);

        // 0xEF is the first byte of a UTF-8 byte order mark, so this shows that the file starts
        // without one.
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
        Assert.Single(text.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The call is itself the check: it throws FormatException, and so fails the test, if the
        // line is not Base64.
        Convert.FromBase64String(text.TrimEnd('\n'));

        Assert.True(PersistentDataStorageUtility.TryRead<AudioSettingsModel>(out var read));
        Assert.Equal((-12.5f, -3f), (read.bgmVolume, read.seVolume));

        Assert.True(PersistentDataStorageUtility.Save(model));
        // Equal bytes are expected because key, vector and JSON are the same in both saves; a
        // random vector per save would break this.
        Assert.Equal(bytes, File.ReadAllBytes(StorePath(AudioFileName)));
    }

    [Fact]
    public void Stored_json_holds_fields_only()
    {
        PersistentDataStorageUtility.Save(new AudioSettingsModel { bgmVolume = 0, seVolume = -80 });

        var json = AESCryption.Decrypt(File.ReadAllText(StorePath(AudioFileName)));

        // Comparing the whole string fixes the field order and the plain number form, and shows
        // that the Summary property stays out.
        Assert.Equal("{\"bgmVolume\":0,\"seVolume\":-80}", json);
    }

    [Fact]
    public void A_stored_file_deciphers_with_the_standard_tool()
    {
        PersistentDataStorageUtility.Save(new AudioSettingsModel { bgmVolume = -6, seVolume = 1 });
        var cipherFile = Path.Combine(DataFolder, "cipher.bin");
        // FromBase64String skips white space, so the line feed at the end of the file does no
        // harm.
        File.WriteAllBytes(cipherFile, Convert.FromBase64String(File.ReadAllText(StorePath(AudioFileName))));

        // The tool takes key and vector in hexadecimal: 16 ASCII characters become 32 digits, the
        // 128 bits that aes-128-cbc needs.
        var plain = RunOpenSsl(
            "enc", "-d", "-aes-128-cbc", "-K", Convert.ToHexString(Encoding.ASCII.GetBytes(Key)),
            "-iv", Convert.ToHexString(Encoding.ASCII.GetBytes(Vector)), "-in", cipherFile);

        // Null means that openssl could not be started; the test then passes without a comparison.
        if (plain is not null)
        {
            Assert.Equal("{\"bgmVolume\":-6,\"seVolume\":1}", plain);
        }
    }

    /// <summary>
    /// Each row breaks reading at a different stage. The last two are valid Base64: 24 characters
    /// with two padding signs give 16 bytes, a full AES block that must fail later, while four
    /// characters give three bytes, which is no whole block.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableContents => new()
    {
        { "empty", [] },
        { "only a line feed", "\n"u8.ToArray() },
        { "not Base64", "this is not base64!\n"u8.ToArray() },
        { "Base64 of no cipher text", "AAECAwQFBgcICQoLDA0ODw==\n"u8.ToArray() },
        { "bad padding", "QUJD\n"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(UnreadableContents))]
    public void An_unreadable_file_reads_as_absent_and_is_kept_aside(string label, byte[] content)
    {
        // Nothing has been saved yet, and File.WriteAllBytes does not create a missing folder.
        PersistentDataStorageUtility.CheckDirectory();
        File.WriteAllBytes(StorePath(AudioFileName), content);

        Assert.False(PersistentDataStorageUtility.TryRead<AudioSettingsModel>(out var read), label);
        Assert.Null(read);
        // The file must be moved, not copied: the old name is free again and the bytes survive
        // unchanged under the new one.
        Assert.False(File.Exists(StorePath(AudioFileName)));
        Assert.Equal(content, File.ReadAllBytes(StorePath(AudioFileName + ".unreadable")));
    }

    [Fact]
    public void Bad_json_inside_a_good_cipher_is_kept_aside_and_a_new_save_leaves_it_alone()
    {
        PersistentDataStorageUtility.CheckDirectory();
        // The cipher text is valid under the current key and only the JSON is cut short, so the
        // failure comes from parsing.
        var damaged = AESCryption.Encrypt("{\"bgmVolume\":") + "\n";
        File.WriteAllText(StorePath(AudioFileName), damaged);

        Assert.False(PersistentDataStorageUtility.TryRead<AudioSettingsModel>(out _));
        Assert.True(PersistentDataStorageUtility.Save(new AudioSettingsModel()));
        // Spoils the newly saved file to force a second failure while the name ending in
        // .unreadable is already taken.
        File.WriteAllText(StorePath(AudioFileName), "garbage");
        Assert.False(PersistentDataStorageUtility.TryRead<AudioSettingsModel>(out _));

        Assert.Equal(damaged, File.ReadAllText(StorePath(AudioFileName + ".unreadable")));
        // The second damaged file gets a numbered name, so the first one is not overwritten.
        Assert.Equal("garbage", File.ReadAllText(StorePath(AudioFileName + ".unreadable.2")));
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_file_readable()
    {
        PersistentDataStorageUtility.Save(new AudioSettingsModel { bgmVolume = -20 });
        // What an interrupted save leaves behind: a half-written temporary file beside the old one.
        File.WriteAllText(StorePath(AudioFileName + ".tmp"), "QXVka");

        Assert.True(PersistentDataStorageUtility.TryRead<AudioSettingsModel>(out var old));
        Assert.Equal(-20, old.bgmVolume);

        Assert.True(PersistentDataStorageUtility.Save(new AudioSettingsModel { bgmVolume = -40 }));
        Assert.True(PersistentDataStorageUtility.TryRead<AudioSettingsModel>(out var fresh));
        Assert.Equal(-40, fresh.bgmVolume);
        // The next save must cope with the leftover temporary file and leave none behind.
        Assert.False(File.Exists(StorePath(AudioFileName + ".tmp")));
    }

    [Fact]
    public void Delete_is_true_without_a_file_and_removes_a_saved_one()
    {
        Assert.True(PersistentDataStorageUtility.Delete<AudioSettingsModel>());

        PersistentDataStorageUtility.Save(new AudioSettingsModel());
        Assert.True(PersistentDataStorageUtility.Delete<AudioSettingsModel>());
        Assert.False(PersistentDataStorageUtility.TryRead<AudioSettingsModel>(out _));
    }

    [Fact]
    public void The_sub_folder_variant_creates_its_folder_and_keeps_apart_from_the_store()
    {
        var album = new ScreenShotAlbumModel { paths = ["a.png", "b.png"] };

        Assert.True(PersistentDataStorageUtility.SaveInSpecifiedDir(album, "ScreenShotAlbum"));

        Assert.True(File.Exists(StorePath("ScreenShotAlbum/U2NyZWVuU2hvdEFsYnVtTW9kZWw=")));
        // The same type is looked up in the main folder and not found, so a record must be read
        // with the folder it was saved in.
        Assert.False(PersistentDataStorageUtility.TryRead<ScreenShotAlbumModel>(out _));
        Assert.True(PersistentDataStorageUtility.TryReadInSpecifiedDir<ScreenShotAlbumModel>(out var read, "ScreenShotAlbum"));
        Assert.Equal(album.paths, read.paths);
        Assert.True(PersistentDataStorageUtility.DeleteInSpecifiedDir<ScreenShotAlbumModel>("ScreenShotAlbum"));
        Assert.False(PersistentDataStorageUtility.TryReadInSpecifiedDir<ScreenShotAlbumModel>(out _, "ScreenShotAlbum"));
    }

    /// <summary>
    /// The Base64 alphabet contains '/', which would turn a file name into a path. Add a row here
    /// for each new stored type.
    /// </summary>
    [Theory]
    [InlineData("UserAccountModel", "VXNlckFjY291bnRNb2RlbA==")]
    [InlineData("HomeAssetsModel", "SG9tZUFzc2V0c01vZGVs")]
    [InlineData("AudioSettingsModel", "QXVkaW9TZXR0aW5nc01vZGVs")]
    [InlineData("ScreenShotAlbumModel", "U2NyZWVuU2hvdEFsYnVtTW9kZWw=")]
    public void Stored_type_names_encode_to_their_file_names_without_a_folder_separator(string typeName, string fileName)
    {
        Assert.Equal(fileName, StringUtility.EncodeWithBase64(typeName));
        Assert.DoesNotContain('/', fileName);
    }

    [Fact]
    public void Without_a_key_the_store_refuses_and_touches_no_file()
    {
        PersistentDataStorageUtility.Save(new AudioSettingsModel { bgmVolume = -5 });
        var before = File.ReadAllBytes(StorePath(AudioFileName));
        // The key is static, but the base constructor sets it again before the next test.
        AESCryption.Reset();

        Assert.False(PersistentDataStorageUtility.Save(new AudioSettingsModel()));
        Assert.False(PersistentDataStorageUtility.TryRead<AudioSettingsModel>(out _));
        // A missing key must not count as a damaged file, or a good record would be moved aside;
        // the bytes stay under their old name.
        Assert.Equal(before, File.ReadAllBytes(StorePath(AudioFileName)));
    }

    [Fact]
    public void DeleteAll_wipes_the_data_folder_only()
    {
        PersistentDataStorageUtility.Save(new AudioSettingsModel());
        // Lies beside the data folder, in the parent that Dispose removes, so it shows whether the
        // wipe reaches too far.
        var sibling = Path.Combine(Path.GetDirectoryName(DataFolder)!, "backend.db");
        File.WriteAllText(sibling, "accounts");

        PersistentDataStorageUtility.DeleteAll();

        Assert.False(Directory.Exists(DataFolder));
        Assert.True(File.Exists(sibling));
    }

    /// <summary>
    /// Refused are the root, relative paths and shared folders themselves; a velto folder below a
    /// shared one is allowed.
    /// </summary>
    public static TheoryData<string, bool> FoldersToWipe => new()
    {
        { "/", false },
        { "relative/velto", false },
        { "", false },
        { Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), false },
        { Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), false },
        { Environment.CurrentDirectory, false },
        { Path.GetDirectoryName(Environment.CurrentDirectory)!, false },
        { Path.GetTempPath(), false },
        { Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "velto"), true },
        { Path.Combine(Path.GetTempPath(), "some-run", "velto"), true },
    };

    [Theory]
    [MemberData(nameof(FoldersToWipe))]
    public void DeleteAll_refuses_a_folder_that_is_not_the_games_own(string folder, bool allowed)
    {
        // Asks only for the verdict and does not call DeleteAll on the listed folders.
        Assert.Equal(allowed, PersistentDataStorageUtility.IsSafeToDelete(folder));
    }

    /// <summary>
    /// Returns the standard output on exit code 0 and null if the program cannot be started. Any
    /// other exit code throws with the error text, so a failed decryption is not mistaken for a
    /// missing tool.
    /// </summary>
    private static string? RunOpenSsl(params string[] arguments)
    {
        var start = new ProcessStartInfo("openssl") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            // ArgumentList escapes each argument separately, so a path with spaces stays one
            // argument.
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start)!;
            // Output is read before waiting, because a child with a full output pipe would block
            // and not exit.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new InvalidOperationException(process.StandardError.ReadToEnd());
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null; // No openssl on this machine: nothing to compare with.
        }
    }
}
