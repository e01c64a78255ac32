using System.Runtime.InteropServices;

namespace Zephlings.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. Usable once the window is open.</summary>
internal static unsafe partial class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const uint ColorBuffer = 0x4000;
    public const uint DepthBuffer = 0x100;

    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;

    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint VertexBuffer = 0x8892;
    public const uint IndexBuffer = 0x8893;

    private const uint Framebuffer = 0x8D40;
    private const uint Renderbuffer = 0x8D41;
    private const uint Triangles = 4;
    private const uint UnsignedInt = 0x1405;
    private const uint Nearest = 0x2600;
    private const uint Rgba = 0x1908;

    private const uint StreamDraw = 0x88E0;
    private const uint RendererName = 0x1F01;
    private const uint ScissorTest = 0x0C11;
    private const uint ScissorBoxValue = 0x0C10;

    private static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint getString = Find("glGetString");
    private static readonly nint clear = Find("glClear");
    private static readonly nint frontFace = Find("glFrontFace");
    private static readonly nint drawElements = Find("glDrawElements");
    private static readonly nint bufferData = Find("glBufferData");
    private static readonly nint uniformMatrix = Find("glUniformMatrix4fv");
    private static readonly nint readPixels = Find("glReadPixels");
    private static readonly nint blit = Find("glBlitFramebuffer");
    private static readonly nint genRenderbuffers = Find("glGenRenderbuffers");
    private static readonly nint bindRenderbuffer = Find("glBindRenderbuffer");
    private static readonly nint renderbufferStorage = Find("glRenderbufferStorageMultisample");
    private static readonly nint framebufferRenderbuffer = Find("glFramebufferRenderbuffer");
    private static readonly nint deleteRenderbuffers = Find("glDeleteRenderbuffers");
    private static readonly nint isEnabled = Find("glIsEnabled");
    private static readonly nint getIntegers = Find("glGetIntegerv");

    /// <summary>The name that the driver gives the device it draws with.</summary>
    public static string Renderer() =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)getString)(RendererName)) ?? "";

    public static void Clear(uint buffers) => ((delegate* unmanaged<uint, void>)clear)(buffers);

    public static void SetFrontFace(bool clockwise) =>
        ((delegate* unmanaged<uint, void>)frontFace)(clockwise ? 0x900u : 0x901u);

    public static void DrawTriangles(int firstIndex, int indexCount) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)drawElements)(
            Triangles,
            indexCount,
            UnsignedInt,
            firstIndex * sizeof(int)
        );

    /// <summary>Gives the bound buffer fresh storage, so that draws still reading the old need not be waited for.</summary>
    public static void Stream<T>(uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* data = items)
            ((delegate* unmanaged<uint, nint, void*, uint, void>)bufferData)(
                buffer,
                items.Length * sizeof(T),
                data,
                StreamDraw
            );
    }

    public static void SetMatrices(int location, ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* data = matrices)
            ((delegate* unmanaged<int, int, byte, void*, void>)uniformMatrix)(location, matrices.Length, 0, data);
    }

    /// <summary>RGBA from the bound framebuffer, bottom row first.</summary>
    public static void ReadPixels(int width, int height, nint into) => ReadPixels(0, 0, width, height, into);

    /// <summary>
    /// RGBA of the whole bound framebuffer, bottom row first, into <paramref name="kept"/> where it is of that size, or
    /// else into new bytes; gives the bytes read into.
    /// </summary>
    public static byte[] ReadPixels(int width, int height, byte[] kept)
    {
        var pixels = kept.Length == 4 * width * height ? kept : new byte[4 * width * height];
        fixed (byte* into = pixels)
            ReadPixels(width, height, (nint)into);
        return pixels;
    }

    /// <summary>RGBA from part of the bound framebuffer, from its row <paramref name="y"/> up.</summary>
    public static void ReadPixels(int x, int y, int width, int height, nint into) =>
        ((delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)readPixels)(
            x,
            y,
            width,
            height,
            Rgba,
            UnsignedByte,
            into
        );

    /// <summary>
    /// The rectangle that drawing is held to now, in window pixels from the bottom left; none while nothing is clipped.
    /// </summary>
    public static (int X, int Y, int Width, int Height)? ScissorBox()
    {
        if (((delegate* unmanaged<uint, byte>)isEnabled)(ScissorTest) == 0)
            return null;
        var box = stackalloc int[4];
        ((delegate* unmanaged<uint, int*, void>)getIntegers)(ScissorBoxValue, box);
        return (box[0], box[1], box[2], box[3]);
    }

    /// <summary>Copies part of the read framebuffer to the draw framebuffer, blending its samples.</summary>
    public static void CopyColor(int x, int y, int width, int height) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)blit)(
            x,
            y,
            x + width,
            y + height,
            x,
            y,
            x + width,
            y + height,
            ColorBuffer,
            Nearest
        );

    /// <summary>Makes a renderbuffer and attaches it to the bound framebuffer.</summary>
    public static uint AttachRenderbuffer(uint attachment, uint format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)genRenderbuffers)(1, &id);
        ((delegate* unmanaged<uint, uint, void>)bindRenderbuffer)(Renderbuffer, id);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)renderbufferStorage)(
            Renderbuffer,
            samples,
            format,
            width,
            height
        );
        ((delegate* unmanaged<uint, uint, uint, uint, void>)framebufferRenderbuffer)(
            Framebuffer,
            attachment,
            Renderbuffer,
            id
        );
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)deleteRenderbuffers)(1, &id);

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        var lookUp = NativeLibrary.GetExport(
            library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
