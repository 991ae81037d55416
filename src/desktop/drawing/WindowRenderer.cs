/*
 * Draws a frame's batches through SDL. Present sets the viewport, clears the window, passes each
 * batch to Draw and shows the result. Draw clips the batch, fetches its texture from the cache and
 * has Stage copy its vertices into an array that is reused from batch to batch. The index array
 * follows one fixed pattern, so it is rewritten only when MakeRoomFor enlarges both.
 */
using SDL;
using static SDL.SDL3;

namespace Glyphfall.Desktop;

/// <summary>Draws frames into the window, one call for each batch, in premultiplied colour throughout.</summary>
internal sealed unsafe class WindowRenderer : IDisposable
{
    private static readonly Color Bars = Color.Parse("#131827");

    private readonly GameWindow window;
    private readonly SDL_Renderer* renderer;
    private Vertex[] vertices = [];
    private int[] indices = [];

    public WindowRenderer(GameWindow window, bool waitsForDisplay = true)
    {
        this.window = window;
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
        {
            throw new LaunchException($"Nothing here can draw into the window: {SDL_GetError()}");
        }

        SDL_SetRenderVSync(renderer, waitsForDisplay ? 1 : 0);
        Textures = new TextureCache(renderer);
    }

    public string? Name => SDL_GetRendererName(renderer);

    public TextureCache Textures { get; }

    private Viewport Viewport => window.Viewport;

    public void Present(DrawList frame)
    {
        var area = new SDL_Rect { x = Viewport.X, y = Viewport.Y, w = Viewport.Width, h = Viewport.Height };
        SDL_SetRenderViewport(renderer, &area);
        // The clip left by the last batch of the previous frame would otherwise still be set.
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, Bars.R, Bars.G, Bars.B, Bars.A);
        // Clearing ignores the viewport, so the margins around it are painted too.
        SDL_RenderClear(renderer);
        foreach (DrawBatch batch in frame.Batches)
        {
            Draw(batch);
        }

        SDL_RenderPresent(renderer);
        // This comes after the batches, so that their textures carry the stamp of the frame that
        // is ending.
        Textures.EndFrame();
    }

    // Its textures go with it.
    public void Dispose() => SDL_DestroyRenderer(renderer);

    private void Draw(DrawBatch batch)
    {
        Rect scissor = BatchGeometry.Scissor(batch, Viewport);
        // Returning before the texture is fetched means that a batch wholly out of view does not
        // keep its picture in the cache.
        if (scissor.Width <= 0 || scissor.Height <= 0)
        {
            return;
        }

        var clip = new SDL_Rect
        {
            x = (int)scissor.Min.X,
            y = (int)scissor.Min.Y,
            w = (int)scissor.Width,
            h = (int)scissor.Height,
        };
        // SDL measures the clip from the viewport's corner, as Scissor does, so the viewport's own
        // offset is not added.
        SDL_SetRenderClipRect(renderer, &clip);

        var blend = (SDL_BlendMode)(batch.Blend == Blend.Additive
            ? SDL_BLENDMODE_ADD_PREMULTIPLIED
            : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_Texture* texture = batch.Texture is null ? null : Textures.Get(batch.Texture);
        // SDL blends textured geometry by the texture's mode and plain geometry by the renderer's,
        // so the mode is set on whichever applies.
        _ = texture is null ? SDL_SetRenderDrawBlendMode(renderer, blend) : SDL_SetTextureBlendMode(texture, blend);

        Stage(batch.Mesh);
        fixed (Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            // The count comes from the mesh because the arrays may be longer and hold leftovers of
            // earlier batches. Three quads use 18 indices.
            int indexCount = batch.Mesh.QuadCount * BatchGeometry.QuadCorners.Length;
            SDL_RenderGeometry(
                renderer, texture, (SDL_Vertex*)firstVertex, batch.Mesh.Vertices.Length, firstIndex, indexCount);
        }
    }

    private void Stage(Mesh mesh)
    {
        Span<Vertex> source = mesh.Vertices;
        if (vertices.Length < source.Length)
        {
            // Room for twice the quads spares a new allocation each time a mesh grows a little: 5
            // quads make room for 10.
            MakeRoomFor(quads: mesh.QuadCount * 2);
        }

        for (int i = 0; i < source.Length; i++)
        {
            // The mesh keeps its own colours, since premultiplying them in place would darken it
            // again at each drawing.
            vertices[i] = source[i] with { Color = Color.FromVector(BatchGeometry.Premultiplied(source[i].Color)) };
        }
    }

    private void MakeRoomFor(int quads)
    {
        ReadOnlySpan<int> corners = BatchGeometry.QuadCorners;
        vertices = new Vertex[quads * Mesh.QuadSize];
        indices = new int[quads * corners.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            // Index 8 is in quad 1 (8 / 6) at corner entry 2 (8 % 6), so it points to vertex
            // QuadSize + 2. The division must come first, as it drops the remainder.
            indices[i] = (i / corners.Length * Mesh.QuadSize) + corners[i % corners.Length];
        }
    }
}
