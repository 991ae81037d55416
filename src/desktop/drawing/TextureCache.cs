/*
 * Keeps one SDL texture for each picture or glyph atlas drawn. Get decodes and uploads a missing
 * picture, or sends an atlas's changed rows, then stamps the entry with the current frame.
 * EndFrame, called once after each frame, advances that count and destroys pictures whose stamp is
 * too old. Atlases are exempt from this and are replaced only when their width changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glyphfall.Desktop;

/// <summary>The renderer's copies of textures: made when first drawn, and dropped when long unused.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    private const int IdleFrames = 20 * 60;

    /// <summary>Glyph rows go up in strips of this many pixels, so that a whole atlas is never held twice.</summary>
    private const int StripPixels = 1 << 16;

    private readonly Dictionary<Texture, Upload> uploads = [];
    private readonly uint[] strip = new uint[StripPixels];
    private long frame;

    public SDL_Texture* Get(Texture texture)
    {
        if (texture is PngTexture picture && !uploads.ContainsKey(picture))
        {
            // Making room first keeps a run of backdrops from piling up.
            ReleaseIdle();
            using SKBitmap bitmap = PngDecoder.Decode(picture);
            Add(picture, bitmap);
        }

        Upload upload = texture is GlyphAtlas atlas ? Refresh(atlas) : uploads[texture];
        upload.DrawnInFrame = frame;
        return upload.Handle;
    }

    public void Add(PngTexture picture, SKBitmap decoded)
    {
        // The stamp starts at zero and is set only by Get, so a picture added ahead counts as
        // undrawn until then.
        Upload upload = uploads[picture] = Create(decoded.Width, decoded.Height);
        // SDL copies the pixels, so the caller may dispose of the bitmap straight afterwards.
        SDL_UpdateTexture(upload.Handle, null, decoded.GetPixels(), decoded.RowBytes);
    }

    public void EndFrame()
    {
        frame++;
        // With the count now at 1300, pictures last drawn in frame 99 go and those of frame 100
        // stay.
        ReleaseUndrawnSince(frame - IdleFrames);
    }

    /// <summary>Drops every picture that the latest frame did not show.</summary>
    public void ReleaseIdle() => ReleaseUndrawnSince(frame - 1);

    private void ReleaseUndrawnSince(long oldestKept)
    {
        foreach ((Texture texture, Upload upload) in uploads)
        {
            if (upload.DrawnInFrame < oldestKept && texture is PngTexture)
            {
                SDL_DestroyTexture(upload.Handle);
                // A dictionary allows removal while it is being enumerated, so no list of the
                // dropped textures is needed.
                uploads.Remove(texture);
            }
        }
    }

    private Upload Refresh(GlyphAtlas atlas)
    {
        (int first, int count) = atlas.TakeChangedRows();
        // A texture cannot change its size, so an atlas of another width needs a new one. That one
        // is filled only from the rows taken above.
        if (uploads.TryGetValue(atlas, out Upload? upload) && upload.Width != atlas.Width)
        {
            SDL_DestroyTexture(upload.Handle);
            upload = null;
        }

        upload ??= uploads[atlas] = Create(atlas.Width, atlas.Height);
        // An atlas 1024 pixels wide goes up 64 rows at a time, so 150 changed rows take strips of
        // 64, 64 and 22. The width must not exceed StripPixels, so that a strip holds at least one
        // row.
        int stripRows = StripPixels / atlas.Width;
        for (int row = first; row < first + count; row += stripRows)
        {
            int rows = Math.Min(stripRows, first + count - row);
            UploadRows(atlas, upload, new SDL_Rect { y = row, w = atlas.Width, h = rows });
        }

        return upload;
    }

    private void UploadRows(GlyphAtlas atlas, Upload upload, SDL_Rect rows)
    {
        // Premultiplied white has the coverage in all four channels.
        const uint EveryChannel = 0x01010101;
        ReadOnlySpan<byte> coverage = atlas.Coverage.AsSpan(rows.y * rows.w, rows.h * rows.w);
        for (int i = 0; i < coverage.Length; i++)
        {
            // Coverage 0x80 becomes 0x80808080. The four bytes are equal, so the machine's byte
            // order does not matter.
            strip[i] = coverage[i] * EveryChannel;
        }

        fixed (uint* pixels = strip)
        {
            SDL_UpdateTexture(upload.Handle, &rows, (nint)pixels, rows.w * sizeof(uint));
        }
    }

    private Upload Create(int width, int height) => new()
    {
        Width = width,
        Handle = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height),
    };

    private sealed class Upload
    {
        public required SDL_Texture* Handle { get; init; }

        public required int Width { get; init; }

        public long DrawnInFrame { get; set; }
    }
}
