using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Hosting;

/// <summary>
/// The left mouse button's raw presses and releases, read from the X server on a connection of our own.
/// raylib reports button state, not events, so a click whose press and release reach it in one event
/// poll (as a touchpad tap or a scripted click sends them) leaves no trace there. Raw input events reach
/// every client that asks, whoever holds the pointer, so they still show the click. Without an X display
/// or its input extension, this stays off and the window relies on raylib alone.
/// </summary>
internal sealed unsafe partial class X11RawButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly int _inputOpcode;
    private nint _display;

    private X11RawButtons(nint display, int inputOpcode)
    {
        _display = display;
        _inputOpcode = inputOpcode;
    }

    /// <summary>A raw press or release of the left button, with when this process read it.</summary>
    public readonly record struct Edge(bool Pressed, long At);

    /// <summary>Listens to the X server's raw button events, or none when there is no X server with input extension 2.</summary>
    public static X11RawButtons? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
            {
                return null;
            }
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            // Mask bits by event type: presses are bit 15, releases bit 16.
            var bits = stackalloc byte[3];
            bits[0] = 0;
            bits[1] = 1 << (RawButtonPress - 8);
            bits[2] = 1 << (RawButtonRelease - 16);
            var mask = new EventMask { DeviceId = AllMasterDevices, Length = 3, Bits = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new X11RawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Adds the left button's edges received since the last call, in order, to <paramref name="into"/>.</summary>
    public void Take(List<Edge> into)
    {
        if (_display == 0)
        {
            return;
        }
        var cookie = stackalloc long[24];
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, cookie);
            var bytes = (byte*)cookie;
            if (*(int*)bytes != GenericEvent || *(int*)(bytes + 32) != _inputOpcode || XGetEventData(_display, cookie) == 0)
            {
                continue;
            }
            var type = *(int*)(bytes + 36);
            var raw = *(byte**)(bytes + 48);
            if (type is RawButtonPress or RawButtonRelease && *(int*)(raw + 56) == LeftButton)
            {
                into.Add(new Edge(type == RawButtonPress, Stopwatch.GetTimestamp()));
            }
            XFreeEventData(_display, cookie);
        }
    }

    public void Dispose()
    {
        if (_display != 0)
        {
            XCloseDisplay(_display);
            _display = 0;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    private const string Xlib = "libX11.so.6";
    private const string Xinput = "libXi.so.6";

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib)]
    private static partial int XNextEvent(nint display, long* eventReturn);

    [LibraryImport(Xlib)]
    private static partial int XGetEventData(nint display, long* cookie);

    [LibraryImport(Xlib)]
    private static partial void XFreeEventData(nint display, long* cookie);

    [LibraryImport(Xinput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xinput)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
