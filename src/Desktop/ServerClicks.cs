using System.Runtime.InteropServices;

namespace MarvoZindo.Desktop;

/// <summary>
/// Counts the left button's presses and releases as the X server reports them, on a connection of its own. The
/// window library keeps only the button's state at each poll, so a click whose press and release reach it together
/// (a tapped touchpad, a scripted click) leaves no trace there; these counts show that it happened.
/// </summary>
internal sealed unsafe partial class ServerClicks : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int MaskBytes = RawButtonRelease / 8 + 1;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;
    private const int EventSize = 192;

    private readonly nint display;
    private readonly int extension;

    private ServerClicks(nint display, int extension) => (this.display, this.extension) = (display, extension);

    public int Presses { get; private set; }

    public int Releases { get; private set; }

    /// <summary>Null where there is no X server or it lacks raw input events (version 2.1 delivers them during grabs).</summary>
    public static ServerClicks? TryOpen()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
                return null;
            int major = 2,
                minor = 1;
            if (
                !XQueryExtension(display, "XInputExtension", out int opcode, out _, out _)
                || XIQueryVersion(display, ref major, ref minor) != 0
                || major * 10 + minor < 21
            )
            {
                XCloseDisplay(display);
                return null;
            }

            byte* mask = stackalloc byte[MaskBytes];
            new Span<byte>(mask, MaskBytes).Clear();
            mask[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
            mask[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
            var selection = new EventMask
            {
                DeviceId = AllMasterDevices,
                Length = MaskBytes,
                Mask = mask,
            };
            XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
            XFlush(display);
            return new ServerClicks(display, opcode);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Adds what the server reported since the last read.</summary>
    public void Read()
    {
        byte* buffer = stackalloc byte[EventSize];
        while (XPending(display) > 0)
        {
            XNextEvent(display, buffer);
            var cookie = (Cookie*)buffer;
            if (cookie->Type != GenericEvent || cookie->Extension != extension || !XGetEventData(display, cookie))
                continue;
            if (((RawEvent*)cookie->Data)->Detail == LeftButton)
            {
                Presses += cookie->EventType == RawButtonPress ? 1 : 0;
                Releases += cookie->EventType == RawButtonRelease ? 1 : 0;
            }
            XFreeEventData(display, cookie);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Mask;
    }

    /// <summary>The head of a generic event, whose data the extension fills in on request.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Id;
        public void* Data;
    }

    /// <summary>The leading fields of a raw device event, as far as the button number.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(
        nint display,
        string name,
        out int opcode,
        out int firstEvent,
        out int firstError
    );

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, byte* xEvent);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(nint display, Cookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, Cookie* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
