using System.Diagnostics;

namespace Content.Tests;

/// <summary>
/// tools/machine-setup, which ./play and ./test run first, against stand-ins for dpkg-query, id and
/// apt-get on the PATH: the real machine's packages are never touched.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class MachineSetupTests : IDisposable
{
    /// <summary>
    /// The pretended machine has these minus the row's missing ones. A package the script asks
    /// about but this list lacks would look missing, and the rows that expect silence would fail.
    /// </summary>
    private const string AllPackages = "xvfb xauth fontconfig xdotool openssl libasound2 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6";
    private readonly string _stubs = Path.Combine(Path.GetTempPath(), "velto-setup-" + Guid.NewGuid().ToString("N"));

    public MachineSetupTests()
    {
        Directory.CreateDirectory(_stubs);
        // Names are matched with a space on both sides, so an installed libgl1-mesa-dri does not
        // pass for libgl1. A package listed as removed is reported as "rc", which the script must
        // still treat as missing.
        Stub("dpkg-query", """
            for p in "$@"; do
              case " $STUB_INSTALLED " in *" $p "*) echo "ii  $p" ;; esac
              case " $STUB_REMOVED " in *" $p "*) echo "rc  $p" ;; esac
            done
            """);
        Stub("id", "echo \"$STUB_UID\"");
        // The call is logged before the outcome is decided, so a failing call is recorded too. The
        // bracket test gives the exit status: 0 when STUB_APT_FAILS is empty, 1 when it is "yes".
        // That is why the failing row expects the update call alone.
        Stub("apt-get", "echo \"apt-get $*\" >> \"$STUB_LOG\"; [ -z \"$STUB_APT_FAILS\" ]");
    }

    [Theory]
    // uid, packages left out of the installed ones, "rc" ones, apt-get fails; exit code, apt-get calls, message
    [InlineData("1000", "", "", false, 0, "", "")]
    [InlineData("0", "", "", false, 0, "", "")]
    [InlineData("1000", "xvfb xdotool", "", false, 1, "", "This machine lacks xvfb xdotool; install them with: sudo apt-get install -y --no-install-recommends xvfb xdotool")]
    [InlineData("0", "xvfb xdotool", "", false, 0, "apt-get update -qq|apt-get install -y -qq --no-install-recommends xvfb xdotool", "installing the missing packages: xvfb xdotool")]
    [InlineData("0", "libgl1", "libgl1", false, 0, "apt-get update -qq|apt-get install -y -qq --no-install-recommends libgl1", "installing the missing packages: libgl1")]
    [InlineData("0", "openssl", "", true, 1, "apt-get update -qq", "installing the missing packages: openssl\napt-get could not install openssl; see its messages above.")]
    public void Missing_packages_are_installed_as_root_or_named_in_one_line_and_nothing_runs_when_none_is_missing(
        string uid, string missing, string removed, bool aptFails, int exitCode, string aptCalls, string message)
    {
        var installed = AllPackages.Split(' ').Except(missing.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var log = Path.Combine(_stubs, "apt.log");
        var start = new ProcessStartInfo(Path.Combine(ContentPaths.RepositoryRoot, "tools", "machine-setup"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["PATH"] = _stubs + ":/usr/bin:/bin";
        start.Environment["STUB_INSTALLED"] = string.Join(' ', installed);
        start.Environment["STUB_REMOVED"] = removed;
        start.Environment["STUB_UID"] = uid;
        start.Environment["STUB_LOG"] = log;
        start.Environment["STUB_APT_FAILS"] = aptFails ? "yes" : "";

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(exitCode, process.ExitCode);
        Assert.Equal(message, output.Trim());
        // A log that was not created means apt-get was not called, which the rows write as an
        // empty string.
        Assert.Equal(aptCalls, File.Exists(log) ? string.Join('|', File.ReadAllLines(log)) : "");
    }

    public void Dispose() => Directory.Delete(_stubs, recursive: true);

    private void Stub(string name, string body)
    {
        var path = Path.Combine(_stubs, name);
        File.WriteAllText(path, "#!/bin/sh\n" + body + "\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
