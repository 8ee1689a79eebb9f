using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Duskward.Desktop;

/// <summary>Puts draw lists on the graphics card: one texture, one shader, and a draw call for each clip.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>As many as 16-bit indices reach.</summary>
    const int QuadsPerCall = 16384;

    static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    readonly GraphicsDevice _device;
    readonly Atlas _atlas;
    readonly Texture2D _texture;
    readonly SpriteEffect _shader;
    readonly SpriteBatch _stretcher;
    readonly IndexBuffer _indices;
    readonly DynamicVertexBuffer _vertices;
    readonly DrawVertex[] _staging = new DrawVertex[QuadsPerCall * 4];
    readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    RenderTarget2D? _offscreen;

    public Renderer(GraphicsDevice device, RasterCache rasters)
    {
        _device = device;
        _atlas = new Atlas(rasters);
        List = new DrawList(_atlas);
        _texture = new Texture2D(device, _atlas.Side, _atlas.Side);
        _shader = new SpriteEffect(device);
        _stretcher = new SpriteBatch(device);
        _vertices = new DynamicVertexBuffer(device, VertexLayout, _staging.Length, BufferUsage.WriteOnly);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[QuadsPerCall * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        _indices = new IndexBuffer(device, IndexElementSize.SixteenBits, indices.Length, BufferUsage.WriteOnly);
        _indices.SetData(indices);
    }

    /// <summary>The frame drawn last.</summary>
    public DrawList List { get; }

    /// <summary>Of the frame drawn last.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws into a part of the window, at a share of that part's pixels.</summary>
    public void Draw(Action<DrawList> draw, Xna.Rectangle area, float renderScale)
    {
        var width = Math.Max(1, (int)MathF.Round(area.Width * Math.Min(renderScale, 1)));
        if (width == area.Width)
        {
            Render(draw, null, area);
            return;
        }
        var picture = RenderOffscreen(draw, width);
        _device.Clear(Xna.Color.Black);
        _stretcher.Begin(blendState: BlendState.Opaque);
        _stretcher.Draw(picture, area, Xna.Color.White);
        _stretcher.End();
        DrawCalls++;
    }

    /// <summary>Draws into a bitmap instead of the window.</summary>
    public SKBitmap Capture(Action<DrawList> draw, float pixelsPerCanvasPixel)
    {
        var picture = RenderOffscreen(draw, (int)MathF.Round(DrawList.CanvasWidth * pixelsPerCanvasPixel));
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[bitmap.ByteCount];
        picture.GetData(pixels);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        foreach (var resource in new IDisposable?[] { _offscreen, _texture, _shader, _stretcher, _indices, _vertices })
            resource?.Dispose();
    }

    RenderTarget2D RenderOffscreen(Action<DrawList> draw, int width)
    {
        if (_offscreen?.Width != width)
        {
            _offscreen?.Dispose();
            _offscreen = new RenderTarget2D(_device, width, Letterbox.HeightFor(width));
        }
        Render(draw, _offscreen, _offscreen.Bounds);
        _device.SetRenderTarget(null);
        return _offscreen;
    }

    void Render(Action<DrawList> draw, RenderTarget2D? target, Xna.Rectangle area)
    {
        var scale = (float)area.Width / DrawList.CanvasWidth;
        List.Record(scale, draw);
        while (_atlas.Patches.TryDequeue(out var patch))
        {
            var place = new Xna.Rectangle(patch.X, patch.Y, patch.Width, patch.Height);
            _texture.SetData(0, place, patch.Pixels, 0, patch.Pixels.Length);
        }

        _device.SetRenderTarget(target);
        _device.RasterizerState = RasterizerState.CullNone;
        _device.Clear(Xna.Color.Black);
        var whole = _device.Viewport;
        _device.Viewport = new Viewport(area);
        _device.RasterizerState = _clipped;
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.Indices = _indices;
        _device.SetVertexBuffer(_vertices);
        _shader.TransformMatrix =
            Xna.Matrix.CreateScale(scale, -scale, 1) * Xna.Matrix.CreateTranslation(0, area.Height, 0);
        _shader.CurrentTechnique.Passes[0].Apply();
        _device.Textures[0] = _texture;

        DrawCalls = 0;
        for (var first = 0; first * 4 < List.Vertices.Length; first += QuadsPerCall)
            DrawQuads(first, Math.Min(first + QuadsPerCall, List.Vertices.Length / 4), area, scale);
        _device.Viewport = whole;
    }

    void DrawQuads(int first, int end, Xna.Rectangle area, float scale)
    {
        List.Vertices[(first * 4)..(end * 4)].CopyTo(_staging);
        _vertices.SetData(0, _staging, 0, (end - first) * 4, Unsafe.SizeOf<DrawVertex>(), SetDataOptions.Discard);
        foreach (var batch in List.Batches)
        {
            var (from, to) = (Math.Max(first, batch.FirstQuad), Math.Min(end, batch.FirstQuad + batch.QuadCount));
            if (from >= to)
                continue;
            var (left, right) = (Pixel(batch.Clip.Left), Pixel(batch.Clip.Right));
            var (bottom, top) = (Pixel(batch.Clip.Bottom), Pixel(batch.Clip.Top));
            _device.ScissorRectangle = new Xna.Rectangle(area.X + left, area.Bottom - top, right - left, top - bottom);
            _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, (from - first) * 6, (to - from) * 2);
            DrawCalls++;
        }

        int Pixel(float canvas) => (int)MathF.Round(canvas * scale);
    }
}
