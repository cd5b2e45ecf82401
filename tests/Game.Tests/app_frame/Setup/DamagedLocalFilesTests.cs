/*
 * Starts the game over local files that were damaged on purpose and checks how it copes. A fixture
 * signs in once, each test case copies that device into its own folder, and Damage spoils the copy
 * by the name given in the test's table. The first theory expects LocalDataCheck to refuse with a
 * message and leave the files alone; the second expects the check to pass and sign-in to replace
 * the account. Two further tests build a fresh device of their own to look at read-only folders
 * and file permissions. Snapshot and the raw account bytes serve as the proof that nothing was
 * lost.
 */
using Common;
using Engine.Hosting;
using Game.Tests.Backend.Title;
using Game.Tests.Support;
using Microsoft.Extensions.Logging;
using Velto.Model;
using Velto.Presenter;
using Velto.Setup;

namespace Game.Tests.App_frame.Setup;

/// <summary>
/// A signed-in device whose local files are damaged one way at a time, started over the real engine and
/// backend: each start ends in one clear refusal before any window, or in a playable game, and the damaged
/// file is still there (untouched, or kept aside), never overwritten.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class DamagedLocalFilesTests : IDisposable, IClassFixture<DamagedLocalFilesTests.SignedInDevice>
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one damages its own folder
    /// and the shared signed-in device stays whole.
    /// </summary>
    private readonly string _device = GameTestHost.NewDeviceFolder();

    public DamagedLocalFilesTests(SignedInDevice signedIn) => CopyFolder(signedIn.Folder, _device);

    private string Data => Path.Combine(_device, "velto");

    private string Settings => Path.Combine(_device, "config", "settings.json");

    private string BackendFolder => Path.Combine(_device, "velto-backend");

    /// <summary>
    /// The store names a record's file after its type, in Base64, so renaming UserAccountModel
    /// would move this path as well.
    /// </summary>
    private string AccountRecord => Path.Combine(Data, "LocalStorage", StringUtility.EncodeWithBase64(nameof(UserAccountModel)));

    /// <summary>
    /// The first value picks a case in Damage and must match its label exactly; the second is a
    /// part of the refusal that names the cause.
    /// </summary>
    [Theory]
    [InlineData("settings not JSON", "is not valid JSON")]
    [InlineData("settings truncated", "is not valid JSON")]
    [InlineData("settings empty", "is empty")]
    [InlineData("cipher key of the wrong length", "holds a Cipher:Key of 12 characters; it must be 16")]
    [InlineData("cipher secrets missing while saved data exists", "lacks Cipher:Key, which the saved data in")]
    [InlineData("backend credentials missing while accounts exist", "lacks Backend:ClientId, which the accounts in")]
    [InlineData("backend.db not a database", "backend.db is not a database")]
    [InlineData("stamp-sheet.key empty", "stamp-sheet.key is damaged")]
    [InlineData("a file where the backend folder should be", "is a file, not a folder")]
    [InlineData("the data folder is a file", "is a file, not a folder: name a folder with --data-dir")]
    [InlineData("the data folder cannot be made", "cannot be made")]
    public void A_damaged_file_stops_the_start_with_one_line_and_is_left_as_it_was(string damage, string refusal)
    {
        // Options come back along with the path because some cases point DataFolder somewhere else
        // instead of editing a file.
        var (options, damaged) = Damage(damage);
        // Taken after the damage and before the check, so a difference can come only from the
        // check itself.
        var before = Snapshot(damaged);

        // Run gives null when the start may go on, which leaves the line null and fails the next
        // assertion.
        var line = LocalDataCheck.Run(GameStart.Prepare(options))?.Message;

        Assert.NotNull(line);
        Assert.Contains(refusal, line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
        Assert.Equal(before, Snapshot(damaged));
    }

    /// <summary>
    /// The last value is the number of accounts the backend holds once the game has signed in
    /// again.
    /// </summary>
    [Theory]
    [InlineData("backend database replaced", "is not known to the backend", 1)]
    [InlineData("account fields that cannot be deciphered", "holds fields that cannot be deciphered", 2)]
    public void An_account_the_game_cannot_use_is_kept_aside_and_a_new_one_is_made(string damage, string logged, int accountsAfter)
    {
        var (options, _) = Damage(damage);
        // Read after Damage, since the undecipherable case rewrites this record; these are the
        // bytes that must turn up in the kept copy.
        var oldRecord = File.ReadAllBytes(AccountRecord);
        // The files are sound enough for the check before the start, so the trouble has to be met
        // later, during sign-in.
        Assert.Null(LocalDataCheck.Run(GameStart.Prepare(options)));

        using var title = new TitleTestGame(_device);
        title.SignInToHome();

        // With the backend folder deleted, the old account is gone and the new one makes 1. With
        // just the local record spoiled, the backend still has the old account, so the new one
        // makes 2.
        Assert.Equal(accountsAfter, title.Admin.ListAccounts().Count);
        Assert.Equal(oldRecord, File.ReadAllBytes(AccountRecord + ".unreadable"));
        Assert.True(title.Game.Host.Logs.Contains(logged, LogLevel.Warning), "the kept record is logged");
        // The file at the usual path must now hold the replacement account, beside the old one
        // kept under the added suffix.
        Assert.True(PersistentDataStorageUtility.TryRead<UserAccountModel>(out var fresh) && fresh.HasCredentials);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_data_home_stops_the_start_and_a_read_only_data_folder_keeps_the_sign_in_window_with_the_cause_logged()
    {
        // An unsigned device is used here, so that the game has to save a new account and runs
        // into the read-only folder.
        var device = GameTestHost.NewDeviceFolder();
        var home = Path.Combine(device, "home");
        var data = Path.Combine(device, "velto");
        Directory.CreateDirectory(home);
        Directory.CreateDirectory(data);
        try
        {
            using (ReadOnly(home))
            {
                var options = GameTestHost.OptionsFor(device);
                // This folder does not exist yet, and making it needs write access to its parent,
                // which is read-only at this point.
                options.DataFolder = Path.Combine(home, "velto");
                Assert.Contains("cannot be made", LocalDataCheck.Run(GameStart.Prepare(options))?.Message, StringComparison.Ordinal);
            }

            // The folder exists already, so the check before the start passes and the failure
            // shows up at the first save. The game declared inside this block is disposed before
            // the folder becomes writable again, and that in turn happens before the device is
            // deleted.
            using (ReadOnly(data))
            {
                Assert.Null(LocalDataCheck.Run(GameStart.Prepare(GameTestHost.OptionsFor(device))));
                // The sign-in fails before Home, so no tutorial preset is written into the read-only folder.
                using var title = new TitleTestGame(device, firstPlayTutorial: true);
                title.TouchScreen();
                title.StepUntil(() => title.IsErrorWindowOpen);
                // The expected text stops right after the folder's path, so it matches whichever
                // file below it the save tried to write.
                Assert.True(title.Game.Host.Logs.Contains($"Saving {nameof(UserAccountModel)} failed (UnauthorizedAccessException: Access to the path '{data}", LogLevel.Error),
                    "the log names the read-only folder");
            }
        }
        finally
        {
            GameTestHost.DeleteDeviceFolder(device);
        }
    }

    [Fact]
    public void A_first_start_makes_every_folder_and_file_owner_only_even_the_database_journal()
    {
        // Unix file modes do not exist on Windows, where reading one throws.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var device = GameTestHost.NewDeviceFolder();
        try
        {
            // The game stays open during the checks because SQLite normally removes the journal
            // when the database is closed.
            using var game = GameTestHost.AtTitle(device: device);
            var wal = Path.Combine(device, "velto-backend", "backend.db-wal");
            Assert.True(File.Exists(wal), "the database is open in write-ahead mode");
            foreach (var folder in Directory.EnumerateDirectories(device, "*", SearchOption.AllDirectories))
            {
                // Folders must have exactly owner read, write and execute (0700); execute is what
                // lets the owner enter them.
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
            }
            foreach (var file in Directory.EnumerateFiles(device, "*", SearchOption.AllDirectories))
            {
                // Masks out owner read and write and wants nothing left. A mode of 0644 leaves
                // 0044 and fails, while 0600 or 0400 leaves 0 and passes.
                Assert.True((File.GetUnixFileMode(file) & ~(UnixFileMode.UserRead | UnixFileMode.UserWrite)) == 0, $"{file} is owner-only");
            }
        }
        finally
        {
            GameTestHost.DeleteDeviceFolder(device);
        }
    }

    public void Dispose() => GameTestHost.DeleteDeviceFolder(_device);

    /// <summary>Damages the device as <paramref name="damage"/> says; returns its start options and the damaged path.</summary>
    private (HeadlessHostOptions Options, string Damaged) Damage(string damage)
    {
        var options = GameTestHost.OptionsFor(_device);
        switch (damage)
        {
            case "settings not JSON":
                File.WriteAllText(Settings, "Cipher.Key = 0123456789abcdef");
                return (options, Settings);
            case "settings truncated":
                // Cuts the text off after 40 characters, in the middle of the JSON; the range
                // would throw if the file were shorter than that.
                File.WriteAllText(Settings, File.ReadAllText(Settings)[..40]);
                return (options, Settings);
            case "settings empty":
                File.WriteAllText(Settings, "");
                return (options, Settings);
            case "cipher key of the wrong length":
                // The replacement has 12 characters, the count that the expected refusal names.
                EditSettings(json => json.Replace(CipherKey(), "0123456789ab", StringComparison.Ordinal));
                return (options, Settings);
            case "cipher secrets missing while saved data exists":
                // Removes the whole Cipher object, matching up to the first closing brace, which
                // works as long as the object has no nested braces. The path returned is the saved
                // data and not the settings, as that data is what must stay untouched.
                EditSettings(json => System.Text.RegularExpressions.Regex.Replace(json, "\"Cipher\": \\{[^}]*\\},?", ""));
                return (options, Data);
            case "backend credentials missing while accounts exist":
                // Takes out the ClientId entry alone and leaves the rest of the settings in place;
                // the accounts' folder is the one to be compared.
                EditSettings(json => System.Text.RegularExpressions.Regex.Replace(json, "\"ClientId\": \"[^\"]*\",?", ""));
                return (options, BackendFolder);
            case "backend.db not a database":
                File.WriteAllText(Path.Combine(BackendFolder, "backend.db"), "these are not the accounts you are looking for");
                return (options, BackendFolder);
            case "stamp-sheet.key empty":
                File.WriteAllBytes(Path.Combine(BackendFolder, "stamp-sheet.key"), []);
                return (options, BackendFolder);
            case "a file where the backend folder should be":
                // The folder has to go first, since a file cannot take a name that a folder still
                // holds.
                Directory.Delete(BackendFolder, recursive: true);
                File.WriteAllText(BackendFolder, "a file");
                return (options, BackendFolder);
            case "the data folder is a file":
                File.WriteAllText(Path.Combine(_device, "plain-file"), "a file");
                options.DataFolder = Path.Combine(_device, "plain-file");
                return (options, options.DataFolder);
            case "the data folder cannot be made":
                // Tests run as root, whom permissions do not stop; a file in the way fails the same call.
                options.DataFolder = Path.Combine(_device, "plain-file", "velto");
                File.WriteAllText(Path.Combine(_device, "plain-file"), "a file");
                // The folder asked for never comes to exist, so the file standing in its way is
                // the one compared.
                return (options, Path.Combine(_device, "plain-file"));
            case "backend database replaced":
                // The next start makes a new backend without accounts, while the local record
                // still names the old one.
                Directory.Delete(BackendFolder, recursive: true);
                return (options, AccountRecord);
            case "account fields that cannot be deciphered":
                // Save writes to the store of a running game, so one is started on this device. It
                // is disposed at the end of the block, before the test opens its own game on the
                // same files.
                using (var game = GameTestHost.Start(device: _device))
                {
                    Assert.True(PersistentDataStorageUtility.Save(new UserAccountModel { encryptedUserId = "bm67UYTuQ8jjoBXf", encryptedPassword = "eA==" }));
                }
                return (options, AccountRecord);
            default:
                // A label in a test's table that has no case here fails at once, so no case can
                // run on an undamaged device.
                throw new ArgumentOutOfRangeException(nameof(damage), damage, "no such damage");
        }
    }

    /// <summary>
    /// Makes a folder read-only until disposed. The tests run as root, whom permission bits do not stop,
    /// so the folder is made immutable (chattr) where the file system allows, else its write bits go.
    /// </summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static IDisposable ReadOnly(string folder)
    {
        // The immutable flag stops root too. It must be cleared again, or the device folder could
        // not be deleted afterwards.
        if (Chattr("+i", folder))
        {
            return new Undo(() => Chattr("-i", folder));
        }
        // The earlier mode is remembered so that disposing restores exactly that, whatever it was.
        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // Without the immutable flag, root could still write to the folder and the test would
        // prove nothing, so it fails here with the reason.
        Assert.True(Environment.UserName != "root", "a read-only folder needs chattr when the tests run as root");
        return new Undo(() => File.SetUnixFileMode(folder, mode));
    }

    /// <summary>
    /// Gives true only when chattr ran and exited with 0; a refusal by the file system or for lack
    /// of rights gives false, and ReadOnly then falls back to permission bits.
    /// </summary>
    private static bool Chattr(string flag, string folder)
    {
        try
        {
            // Standard error is redirected so that a refused attempt does not clutter the test
            // output.
            using var chattr = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("chattr", [flag, folder]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the program cannot be started, for example because it
            // is not installed.
            return false;
        }
    }

    /// <summary>
    /// Turns an action into something a using block can run at its end, also when an assertion
    /// inside the block throws.
    /// </summary>
    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>
    /// Takes the value of the first "Key" entry in the settings text. The opening quote is part of
    /// the pattern, so names that merely end in Key do not match.
    /// </summary>
    private string CipherKey() =>
        System.Text.RegularExpressions.Regex.Match(File.ReadAllText(Settings), "\"Key\": \"([^\"]*)\"").Groups[1].Value;

    /// <summary>
    /// The file is read in full before it is written, so the edit works on the complete old text.
    /// </summary>
    private void EditSettings(Func<string, string> edit) => File.WriteAllText(Settings, edit(File.ReadAllText(Settings)));

    /// <summary>Every file under a path (or the file itself) with its bytes, to compare before and after.</summary>
    private static string Snapshot(string path)
    {
        // A path that is neither a file nor a folder gives an empty snapshot. Files are sorted
        // because the order of a directory listing is not guaranteed, and two equal folders must
        // give equal text.
        var files = File.Exists(path) ? [path] : Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray() : [];
        // Each line joins a path and a hash, so added, removed and renamed files show up as well
        // as changed bytes. SQLite's -shm file is left out: it is a shared-memory index that can
        // change when the database is merely opened.
        return string.Join("\n", files.Where(f => !f.EndsWith("-shm", StringComparison.Ordinal))
            .Select(f => f + " " + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f)))));
    }

    /// <summary>A device signed in once for the whole table; each case damages a copy.</summary>
    public sealed class SignedInDevice : IDisposable
    {
        /// <summary>
        /// The game is disposed when the constructor ends, so its files are closed before a test
        /// copies them.
        /// </summary>
        public SignedInDevice()
        {
            using var title = new TitleTestGame(Folder);
            title.SignInToHome();
        }

        /// <summary>
        /// The initializer runs before the constructor's body, so the folder is ready when the
        /// sign-in uses it.
        /// </summary>
        public string Folder { get; } = GameTestHost.NewDeviceFolder();

        public void Dispose() => GameTestHost.DeleteDeviceFolder(Folder);
    }

    /// <summary>
    /// Goes through files only, so an empty folder in the source does not appear in the copy.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Copy without the overwrite flag throws if the target exists, so the destination must
            // be a fresh folder.
            File.Copy(file, target);
        }
    }
}
