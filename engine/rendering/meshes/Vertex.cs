using System.Runtime.InteropServices;

namespace Zephlings.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public PackedColor Color;
    public byte Bone;
    public byte Glow;
    public byte Gloss;
    public byte Sway;
}

/// <summary>A colour in four bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color Unpacked => new(R / 255f, G / 255f, B / 255f, A / 255f);

    internal static byte ToByte(float fraction) => (byte)(Math.Clamp(fraction, 0, 1) * 255 + 0.5f);
}
