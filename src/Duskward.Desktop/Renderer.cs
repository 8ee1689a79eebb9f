/*
 * Turns a recorded draw list into indexed triangles, either straight in the window or through an
 * offscreen target. Draw picks the route by render scale and stretches a smaller picture over the
 * window area; Capture takes the offscreen route and reads the pixels back. Both end in Render,
 * which records the list, uploads changed atlas patches, sets the device state and then draws
 * batch by batch. The list, the draw call count and the offscreen target are shared, so each call
 * overwrites what the last one left.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Duskward.Desktop;

/// <summary>Puts draw lists on the graphics card: one texture, one shader, and a draw call for each clip.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>As many as 16-bit indices reach.</summary>
    const int QuadsPerCall = 8192;

    /// <summary>
    /// Twenty bytes a vertex: position 8, colour 4, texture coordinate 8. It has to match the
    /// memory layout of the elements in List.Vertices.
    /// </summary>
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
    readonly short[] _indices;
    readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    /// <summary>
    /// Made on first use and kept until another width is asked for.
    /// </summary>
    RenderTarget2D? _offscreen;

    public Renderer(GraphicsDevice device, RasterCache rasters)
    {
        _device = device;
        _atlas = new Atlas(rasters);
        List = new DrawList(_atlas);
        _texture = new Texture2D(device, _atlas.Side, _atlas.Side);
        _shader = new SpriteEffect(device);
        _stretcher = new SpriteBatch(device);
        int[] corners = [0, 1, 2, 0, 2, 3];
        // Quad 1 gives 4, 5, 6, 4, 6, 7. The last quad's highest index is 8191 * 4 + 3 = 32767,
        // the largest value a short holds.
        _indices =
        [
            .. from quad in Enumerable.Range(0, QuadsPerCall) from corner in corners select (short)(quad * 4 + corner),
        ];
    }

    /// <summary>The frame drawn last.</summary>
    public DrawList List { get; }

    /// <summary>Of the frame drawn last.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws into a part of the window, at a share of that part's pixels.</summary>
    public void Draw(Action<DrawList> draw, Xna.Rectangle area, float renderScale)
    {
        // Scales above 1 count as 1, and a tiny area still gets one pixel. An area 1280 wide at
        // 0.5 is drawn 640 wide, then stretched.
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
        // Unlike in Draw, the scale is not capped at 1. The caller owns the returned bitmap.
        var picture = RenderOffscreen(draw, (int)MathF.Round(DrawList.CanvasWidth * pixelsPerCanvasPixel));
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[bitmap.ByteCount];
        picture.GetData(pixels);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        _offscreen?.Dispose();
        _texture.Dispose();
        _shader.Dispose();
        _stretcher.Dispose();
        _clipped.Dispose();
    }

    RenderTarget2D RenderOffscreen(Action<DrawList> draw, int width)
    {
        if (_offscreen?.Width != width)
        {
            _offscreen?.Dispose();
            _offscreen = new RenderTarget2D(_device, width, Letterbox.HeightFor(width));
        }
        Render(draw, _offscreen, _offscreen.Bounds);
        // The target must be unbound before it can be sampled or read back. It stays the
        // renderer's own, and the next offscreen drawing overwrites it.
        _device.SetRenderTarget(null);
        return _offscreen;
    }

    void Render(Action<DrawList> draw, RenderTarget2D? target, Xna.Rectangle area)
    {
        var scale = (float)area.Width / DrawList.CanvasWidth;
        List.Record(scale, draw);
        // Emptied after recording and before drawing, so that patches queued while recording are
        // on the texture when the quads sample it.
        while (_atlas.Patches.TryDequeue(out var patch))
        {
            var place = new Xna.Rectangle(patch.X, patch.Y, patch.Width, patch.Height);
            _texture.SetData(0, place, patch.Pixels, 0, patch.Pixels.Length);
        }

        _device.SetRenderTarget(target);
        // Turns off the scissor test left on by the last frame before the target is cleared.
        _device.RasterizerState = RasterizerState.CullNone;
        _device.Clear(Xna.Color.Black);
        var whole = _device.Viewport;
        // Set before the shader is applied, because SpriteEffect builds its projection from the
        // current viewport.
        _device.Viewport = new Viewport(area);
        _device.RasterizerState = _clipped;
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        // Flips the canvas, whose y runs upwards: at scale 2 in an area 720 high, y = 10 lands at
        // 720 - 20 = 700.
        _shader.TransformMatrix =
            Xna.Matrix.CreateScale(scale, -scale, 1) * Xna.Matrix.CreateTranslation(0, area.Height, 0);
        _shader.CurrentTechnique.Passes[0].Apply();
        _device.Textures[0] = _texture;

        DrawCalls = 0;
        foreach (var batch in List.Batches)
            DrawBatch(batch, area, scale);
        _device.Viewport = whole;
    }

    void DrawBatch(DrawBatch batch, Xna.Rectangle area, float scale)
    {
        var (left, right) = (Pixel(batch.Clip.Left), Pixel(batch.Clip.Right));
        var (bottom, top) = (Pixel(batch.Clip.Bottom), Pixel(batch.Clip.Top));
        // Scissor rectangles count from the target's top, not the area's bottom. Edges are rounded
        // rather than sizes, so neighbouring clips meet without a gap.
        _device.ScissorRectangle = new Xna.Rectangle(area.X + left, area.Bottom - top, right - left, top - bottom);
        // A batch of 20000 quads takes three calls, of 8192, 8192 and 3616. The vertex offset
        // moves on each time, so the same indices serve again.
        for (var drawn = 0; drawn < batch.QuadCount; drawn += QuadsPerCall)
        {
            // Straight from memory: on software OpenGL, refilling a vertex buffer costs 2 ms a frame.
            var quads = Math.Min(QuadsPerCall, batch.QuadCount - drawn);
            _device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                List.Vertices.Array,
                (batch.FirstQuad + drawn) * 4,
                quads * 4,
                _indices,
                0,
                quads * 2,
                VertexLayout
            );
            DrawCalls++;
        }

        int Pixel(float canvas) => (int)MathF.Round(canvas * scale);
    }
}
