/*
 * Reaches into the SDL2 library for the video driver's name, the clipboard and a watch on raw
 * events. The static constructor runs before the first native call and tells the runtime which
 * library file to load. GameWindow asks HasDisplay before it creates its graphics device, and
 * WindowInput registers an EventWatch, which receives each event as an Event laid over SDL's own
 * memory.
 */
using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

/// <summary>The little of SDL that MonoGame does not pass on.</summary>
static class Sdl
{
    const string Library = "SDL2";

    /// <summary>
    /// An assembly can have one resolver only; a second registration throws. Returning 0 for
    /// another name, such as OpenAl's, leaves that library to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    /// <summary>
    /// SDL keeps just a function pointer, so whoever registers a watch must hold a reference to the
    /// delegate until it is removed.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint state, in Event happened);

    /// <summary>
    /// The values are SDL's own, and the members without a number count up from the one before, so
    /// their order matters: MouseUp is 0x402, FingerMotion 0x702.
    /// </summary>
    public enum EventType : uint
    {
        Window = 0x200,
        MouseMotion = 0x400,
        MouseDown,
        MouseUp,
        MouseWheel,
        FingerDown = 0x700,
        FingerUp,
        FingerMotion,
    }

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Without a display SDL falls back on a driver that shows nothing.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(CurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint state);

    /// <summary>
    /// Takes effect only with the same delegate and state that were added.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint state);

    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    public static extern void CopyToClipboard([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    /// <summary>
    /// The string belongs to SDL. As a plain pointer it is read but not freed, which a string
    /// return type would try to do.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    static extern nint CurrentVideoDriver();

    /// <summary>A union: <see cref="Type"/> says which of the other fields hold something.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        const byte FocusLost = 13;
        const byte LeftButton = 1;
        const uint MouseMadeFromTouch = uint.MaxValue;
        const long TouchMadeFromMouse = -1;

        /// <summary>
        /// Offsets are those of SDL's structs and overlap on purpose: byte 16 is the button of a
        /// click but the start of a finger's id, so check Type before reading on.
        /// </summary>
        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(12)] readonly byte windowEvent;
        [FieldOffset(12)] readonly uint mouse;
        [FieldOffset(16)] readonly byte button;
        [FieldOffset(20)] readonly int mouseX;
        [FieldOffset(24)] readonly int mouseY;
        [FieldOffset(32)] public readonly float WheelNotches;
        [FieldOffset(8)] readonly long touchDevice;
        [FieldOffset(16)] public readonly long Finger;

        /// <summary>As fractions of the window.</summary>
        [FieldOffset(24)] public readonly Vector2 FingerPlace;

        public bool IsFocusLoss => windowEvent == FocusLost;

        public bool IsRealMouse => mouse != MouseMadeFromTouch;

        /// <summary>A laptop's touch pad reports fingers too, but they are the mouse.</summary>
        public bool IsRealTouch => touchDevice != TouchMadeFromMouse;

        public bool IsLeftButton => IsRealMouse && button == LeftButton;

        /// <summary>
        /// Holds for motion and button events; a wheel event keeps other values at these offsets.
        /// </summary>
        public Vector2 MousePixel => new(mouseX, mouseY);
    }
}
