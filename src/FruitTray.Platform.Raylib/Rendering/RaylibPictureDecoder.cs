using System.Runtime.InteropServices;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Rendering;
using Raylib_cs;
using Texture2D = FruitTray.Platform.Rendering.Texture2D;

namespace FruitTray.Platform.Raylib.Rendering;

/// <summary>Decodes pictures with raylib's native decoder: a few times faster than the managed one at start-up,
/// and the pixels stay outside the managed heap until the upload frees them. It needs no window.</summary>
public sealed unsafe class RaylibPictureDecoder : IPictureDecoder
{
    public static readonly RaylibPictureDecoder Instance = new();

    private RaylibPictureDecoder()
    {
    }

    public Texture2D Decode(ReadOnlyMemory<byte> encoded)
    {
        Image image;
        fixed (byte* type = ".png\0"u8)
        fixed (byte* bytes = encoded.Span)
            image = Raylib_cs.Raylib.LoadImageFromMemory((sbyte*)type, bytes, encoded.Length);
        if (image.Data is null)
            throw new InvalidDataException("the picture cannot be decoded");
        // A picture stored without alpha or in grey comes as fewer channels; the textures are RGBA.
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            Raylib_cs.Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
        return Texture2D.FromBuffer(new NativePixels(image));
    }

    private sealed class NativePixels : PictureBuffer
    {
        private readonly Handle data;

        public NativePixels(Image image) : base(image.Width, image.Height) => data = new Handle(image.Data);

        public override Span<byte> Rgba => data.IsClosed
            ? throw new ObjectDisposedException(nameof(PictureBuffer))
            : new Span<byte>((void*)data.DangerousGetHandle(), Width * Height * 4);

        public override void Dispose() => data.Dispose();
    }

    // Frees the decoder's memory once, from Dispose or, for a picture never drawn, its finalizer.
    private sealed class Handle : SafeHandle
    {
        public Handle(void* data) : base(IntPtr.Zero, ownsHandle: true) => SetHandle((IntPtr)data);

        public override bool IsInvalid => handle == IntPtr.Zero;

        protected override bool ReleaseHandle()
        {
            Raylib_cs.Raylib.MemFree((void*)handle);
            return true;
        }
    }
}
