namespace Zorvex.Engine;

public enum TextureFilter
{
    Linear = 0,
    Point = 1,
}

public enum TextureWrap
{
    Repeat = 0,
    Clamp = 1,
}

/// <summary>Pixels the drawing back end uploads on demand; <see cref="Version"/> tells it when to upload again.</summary>
public abstract class Texture
{
    public string Name { get; set; } = "";

    public int Width { get; protected set; }

    public int Height { get; protected set; }

    public TextureFilter Filter { get; set; }

    public TextureWrap Wrap { get; set; }

    public int Version { get; protected set; }

    /// <summary>Marks the pixels changed so the back end uploads them again.</summary>
    public void MarkChanged() => Version++;
}

/// <summary>An RGBA8 picture held in memory, rows from the top, straight alpha.</summary>
public sealed class Texture2D : Texture
{
    public Texture2D(int width, int height, string name = "")
    {
        Width = width;
        Height = height;
        Name = name;
        Pixels = new uint[width * height];
    }

    /// <summary>Each pixel 0xAABBGGRR (bytes R, G, B, A in memory), row-major from the top.</summary>
    public uint[] Pixels { get; private set; }

    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
        MarkChanged();
    }

    public void SetPixel(int x, int y, Color color)
    {
        static uint Byte(float v) => (uint)Math.Clamp((int)MathF.Round(Color.LinearToSrgb(Math.Clamp(v, 0f, 1f)) * 255f), 0, 255);
        Pixels[(y * Width) + x] = Byte(color.R) | (Byte(color.G) << 8) | (Byte(color.B) << 16)
            | ((uint)Math.Clamp((int)MathF.Round(color.A * 255f), 0, 255) << 24);
    }
}

/// <summary>A texture a camera draws into, read back by materials or saved by tests.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, string name = "")
    {
        Width = width;
        Height = height;
        Name = name;
    }

    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        MarkChanged();
    }
}
