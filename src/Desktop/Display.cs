/*
 * Turns a draw list into a picture in the window through SDL's renderer. Show first brings the
 * cached pages up to date, redrawing those that have a draw list of their own, then fits the
 * list's screen into the window, draws it directly or through a smaller texture, and presents it.
 * These steps share the renderer's target and viewport and one vertex buffer, so their order
 * matters. The event pump uses the same fit to place the pointer.
 */
using SDL;
using static SDL.SDL3;

namespace Tavren.Desktop;

/// <summary>Shows draw lists in a window.</summary>
public sealed unsafe class Display : IDisposable
{
    private readonly SDL_Window* _Window;
    private readonly SDL_Renderer* _Renderer;
    private readonly PageCache _Pages;
    /// <summary>
    /// Scratch copy of the vertices in target pixels, kept between draws so that it is allocated
    /// only when a longer list comes.
    /// </summary>
    private Vertex[] _Scaled = [];
    private int _VSyncCount = 1;

    /// <summary>Where a screen of lowered resolution is drawn before it is stretched over the window.</summary>
    private SDL_Texture* _Lowered;

    /// <summary>
    /// The window stays the caller's: Dispose destroys the renderer but not the window.
    /// </summary>
    internal Display(SDL_Window* window)
    {
        _Window = window;
        _Renderer = SDL_CreateRenderer(window, (Utf8String)null);
        if (_Renderer is null)
            throw new DesktopException("Nothing can be drawn on this display");

        SDL_SetRenderVSync(_Renderer, _VSyncCount);
        SDL_SetRenderTextureAddressMode(
            _Renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        _Pages = new PageCache(_Renderer);
    }

    internal Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_Window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to one of the units in which the system reports the mouse.</summary>
    internal float PixelsPerPoint => SDL_GetWindowPixelDensity(_Window);

    public void Show(DrawList list)
    {
        // Must precede Prepare, which stamps the pages it touches with the frame number advanced
        // here.
        _Pages.BeginFrame();
        Prepare(list);
        var box = Fit(list.Size);
        var isLowered = list.PixelDensity < box.Scale;
        if (isLowered)
            DrawLowered(list);

        // A 1600x900 list in a 1920x1200 window has scale 1.2, so it covers 1920x1080 from corner
        // (0, 60) and leaves bars of 60 pixels above and below.
        var size = Vector2.Round(list.Size * box.Scale);
        var viewport = new SDL_Rect { x = (int)box.Corner.X, y = (int)box.Corner.Y, w = (int)size.X, h = (int)size.Y };
        var hasBars = size != PixelSize;
        SDL_SetRenderViewport(_Renderer, null);
        // SDL clears the whole window whatever the viewport, so with bars the clear paints them
        // black and a fill of the viewport lays the background. Without bars the one clear does
        // both.
        SetColor(hasBars ? Color.Black : list.Background);
        SDL_RenderClear(_Renderer);
        // The viewport also moves the origin to the box's corner, so Draw needs no offset.
        SDL_SetRenderViewport(_Renderer, &viewport);
        SetColor(list.Background);
        if (hasBars)
            SDL_RenderFillRect(_Renderer, null);

        if (isLowered)
            SDL_RenderTexture(_Renderer, _Lowered, null, null);
        else
            Draw(list, box.Scale);
        SDL_RenderPresent(_Renderer);
    }

    public void Dispose()
    {
        // Textures belong to the renderer and must be destroyed before it.
        ForgetPages();
        SDL_DestroyRenderer(_Renderer);
    }

    internal Letterbox Fit(Vector2 screen) => Letterbox.Fit(screen, PixelSize);

    /// <summary>Waits for that many refreshes of the monitor with each picture; 0 waits for none.</summary>
    internal void SetVSyncCount(int refreshes)
    {
        if (refreshes == _VSyncCount)
            return;

        // Noted before the attempt, so a refused count is not tried and logged again with every
        // picture.
        _VSyncCount = refreshes;
        if (!SDL_SetRenderVSync(_Renderer, refreshes))
            Log.Warning($"The display cannot wait for {refreshes} refreshes a picture: {SDL_GetError()}");
    }

    /// <summary>The graphics device has lost its textures.</summary>
    internal void ForgetPages()
    {
        // With no entries left, the next Show creates and fills again each page that it uses.
        _Pages.Clear();
        ForgetLowered();
    }

    private void ForgetLowered()
    {
        if (_Lowered is not null)
            SDL_DestroyTexture(_Lowered);
        _Lowered = null;
    }

    private static SDL_BlendMode ModeOf(Blend blend) => blend switch
    {
        Blend.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
        Blend.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
        _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };

    /// <summary>Brings every page that the list uses up to date, drawing those that are render targets.</summary>
    private void Prepare(DrawList list)
    {
        // Refresh returns an array of its own, so the nested call below can refill the cache's
        // list without disturbing this loop.
        foreach (var page in _Pages.Refresh(list))
        {
            // The source's own pages come first: they must be ready before it is drawn, and the
            // nested call may end by setting the target back to the window.
            Prepare(page.Source!);
            SDL_SetRenderTarget(_Renderer, _Pages[page]);
            SetColor(page.Source!.Background);
            SDL_RenderClear(_Renderer);
            Draw(page.Source, scale: 1);
            SDL_SetRenderTarget(_Renderer, null);
        }
    }

    private void DrawLowered(DrawList list)
    {
        // A 960x540 list at density 1 gets a texture of that size, which Show stretches over
        // 1920x1080 when the box's scale is 2.
        var (width, height) = ((int)MathF.Round(list.Size.X * list.PixelDensity), (int)MathF.Round(list.Size.Y * list.PixelDensity));
        if (_Lowered is null || _Lowered->w != width || _Lowered->h != height)
        {
            ForgetLowered();
            _Lowered = SDL_CreateTexture(
                _Renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, Math.Max(width, 1), Math.Max(height, 1));
            SDL_SetTextureBlendMode(_Lowered, SDL_BlendMode.SDL_BLENDMODE_NONE);
        }

        SDL_SetRenderTarget(_Renderer, _Lowered);
        SetColor(list.Background);
        SDL_RenderClear(_Renderer);
        Draw(list, list.PixelDensity);
        SDL_SetRenderTarget(_Renderer, null);
    }

    private void SetColor(Color color) => SDL_SetRenderDrawColorFloat(_Renderer, color.R, color.G, color.B, 1);

    private void Draw(DrawList list, float scale)
    {
        // Doubling leaves room for growth; entries past the current list's count are leftovers
        // that no batch should reach.
        if (_Scaled.Length < list.Vertices.Length)
            _Scaled = new Vertex[2 * list.Vertices.Length];
        var count = 0;
        foreach (var vertex in list.Vertices)
            _Scaled[count++] = vertex with { Position = vertex.Position * scale };

        fixed (Vertex* vertices = _Scaled)
        fixed (int* indices = list.Indices)
        {
            foreach (var batch in list.Batches)
            {
                // Throws for a page that Prepare has not touched.
                var texture = _Pages[batch.Page];
                // The mode is kept by the texture, so it is set for each batch; one page may serve
                // several blends.
                SDL_SetTextureBlendMode(texture, ModeOf(batch.Blend));
                // Indices count from the batch's first vertex, not the list's. The cast requires
                // Vertex to have the same memory layout as SDL_Vertex.
                SDL_RenderGeometry(
                    _Renderer, texture, (SDL_Vertex*)(vertices + batch.FirstVertex), batch.VertexCount,
                    indices + batch.FirstIndex, batch.IndexCount);
            }
        }
    }
}
