/*
 * Draws a DrawList straight through SDL's renderer, with one texture for each page and one
 * geometry call for each batch. Upload must have seen a list's pages before Show draws it, because
 * Show looks each texture up without a fallback. Dispose destroys the textures that Upload made.
 */
using SDL;
using static SDL.SDL_TextureAccess;
using static SDL.SDL3;

namespace Pemlo.Playtest;

/// <summary>The yardstick for a frame in the window: the least that SDL must be told in order to show the same triangles.</summary>
internal sealed unsafe class BareLoop : IDisposable
{
    private readonly Dictionary<TexturePage, nint> _Textures = [];

    private static SDL_Renderer* Renderer
    {
        get
        {
            // Takes the first window's renderer, so a window that has one must already exist.
            using var windows = SDL_GetWindows()!;
            return SDL_GetRenderer(windows[0]);
        }
    }

    /// <summary>Waiting for the monitor would hide what a frame costs.</summary>
    public static void StopWaitingForMonitor() => SDL_SetRenderVSync(Renderer, 0);

    public void Upload(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            // A page is uploaded once, so later changes to its pixels do not reach the texture.
            if (_Textures.ContainsKey(batch.Page))
                continue;

            var page = batch.Page;
            var texture = SDL_CreateTexture(Renderer, SDL_PIXELFORMAT_RGBA32, SDL_TEXTUREACCESS_STATIC, page.Width, page.Height);
            fixed (byte* pixels = page.ReadPixels())
                SDL_UpdateTexture(texture, null, (nint)pixels, page.RowBytes);
            _Textures[page] = (nint)texture;
        }
    }

    public void Show(DrawList list)
    {
        var renderer = Renderer;
        SDL_RenderClear(renderer);
        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            foreach (var batch in list.Batches)
            {
                var texture = (SDL_Texture*)_Textures[batch.Page];
                var mode = batch.Blend == Blend.Opaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND;
                // The blend mode stays with the texture, and batches that share a page may differ
                // in it, so it is set before each draw.
                SDL_SetTextureBlendMode(texture, mode);
                // Indices count from the batch's own first vertex: with FirstVertex at 40, index 2
                // means vertex 42. The cast relies on Vertex having the same memory layout as
                // SDL_Vertex.
                var first = (SDL_Vertex*)(vertices + batch.FirstVertex);
                SDL_RenderGeometry(renderer, texture, first, batch.VertexCount, indices + batch.FirstIndex, batch.IndexCount);
            }
        }

        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        foreach (var texture in _Textures.Values)
            SDL_DestroyTexture((SDL_Texture*)texture);
    }
}
