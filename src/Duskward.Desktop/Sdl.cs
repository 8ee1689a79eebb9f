using System.Runtime.InteropServices;

namespace Duskward.Desktop;

/// <summary>The few calls into the window library's native layer that it does not offer itself.</summary>
static partial class Sdl
{
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const byte LeftButton = 1;

    public const uint MinimizedFlag = 0x40;
    public const uint FocusedFlag = 0x200;

    const uint ErrorBox = 0x10;

    const string Library = "SDL2";

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatcher(nint userData, ref Event e);

    public static string Clipboard
    {
        get
        {
            var utf8 = SDL_GetClipboardText();
            var text = Marshal.PtrToStringUTF8(utf8) ?? "";
            SDL_free(utf8);
            return text;
        }
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Without a display the library falls back on a driver that shows nothing.</summary>
    /// <returns>Why the window has no display to open on, in the library's words, or null where it has one.</returns>
    public static string? WhyNoDisplay() =>
        SDL_InitSubSystem(0x20) != 0 ? Marshal.PtrToStringUTF8(SDL_GetError()) ?? ""
        : Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is ("offscreen" or "dummy" or "evdev") and var driver
            ? $"Only the {driver} driver, which shows nothing."
        : null;

    /// <summary>
    /// Shows a message in the system's own box and waits until it is closed. Needs no window and no set-up; without a
    /// display it returns at once.
    /// </summary>
    /// <returns>Why no box was shown, or null once it has been closed.</returns>
    public static string? ShowError(string title, string message)
    {
        try
        {
            return SDL_ShowSimpleMessageBox(ErrorBox, title, Wrapped(message), 0) == 0
                ? null
                : Marshal.PtrToStringUTF8(SDL_GetError());
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return error.Message;
        }
    }

    // Some systems' boxes break lines only where the text does.
    static string Wrapped(string text)
    {
        const int LineLength = 72;
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= LineLength)
                lines[^1] += " " + word;
            else
                lines.Add(word);
        }
        return string.Join('\n', lines);
    }

    /// <summary>The player's first language and its country, as in "pt_BR".</summary>
    public static string? PreferredLocale()
    {
        var locales = SDL_GetPreferredLocales();
        if (locales == 0)
            return null;
        var name = $"{Field(0)}_{Field(1)}";
        SDL_free(locales);
        return name;

        string? Field(int index) => Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales, index * nint.Size));
    }

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(EventWatcher watcher, nint userData);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(EventWatcher watcher, nint userData);

    [LibraryImport(Library)]
    public static partial uint SDL_GetWindowFlags(nint window);

    /// <summary>What the active layout gives the key at a place: for a key that types, the character it types.</summary>
    [LibraryImport(Library)]
    public static partial int SDL_GetKeyFromScancode(int scancode);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    public static partial nint SDL_CreateRGBSurfaceWithFormatFrom(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint format
    );

    [LibraryImport(Library)]
    public static partial void SDL_FreeSurface(nint surface);

    [LibraryImport(Library)]
    public static partial int SDL_GetSystemRAM();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library)]
    private static partial nint SDL_GetPreferredLocales();

    [LibraryImport(Library)]
    private static partial nint SDL_GetError();

    [LibraryImport(Library)]
    private static partial void SDL_free(nint memory);

    [LibraryImport(Library)]
    private static partial int SDL_InitSubSystem(uint flags);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial nint SDL_GetClipboardText();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SDL_SetClipboardText(string text);

    /// <summary>The mouse and key events' fields, which overlap in the native union.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)]
        public uint Type;

        [FieldOffset(13)]
        public byte Repeat;

        /// <summary>The key's place on the keyboard, whatever the layout.</summary>
        [FieldOffset(16)]
        public int Scancode;

        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        [FieldOffset(20)]
        public int WheelNotches;
    }
}
