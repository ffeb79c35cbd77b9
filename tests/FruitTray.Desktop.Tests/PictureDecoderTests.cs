/*
 * Checks two picture decoders against each other. Raylib generates and encodes a small gradient in
 * a chosen channel layout, both decoders read the same PNG bytes, and their sizes and raw pixel
 * bytes must agree. Bytes that hold no picture must raise InvalidDataException.
 */
using System.Runtime.InteropServices;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Raylib.Rendering;
using Raylib_cs;

namespace FruitTray.Desktop.Tests;

/// <summary>The native decoder the programs install stands in for the managed one: same pixels, same errors.</summary>
public unsafe class PictureDecoderTests
{
    [Theory]
    [InlineData(PixelFormat.UncompressedR8G8B8A8)]
    [InlineData(PixelFormat.UncompressedR8G8B8)]
    [InlineData(PixelFormat.UncompressedGrayscale)]
    [InlineData(PixelFormat.UncompressedGrayAlpha)]
    public void TheNativeDecoderGivesTheManagedDecodersPixels(PixelFormat stored)
    {
        var png = Encoded(stored);
        using var native = RaylibPictureDecoder.Instance.Decode(png);
        using var managed = ManagedPictureDecoder.Instance.Decode(png);

        // Width and height differ, so a decoder that swapped them would fail here.
        Assert.Equal((7, 5), (native.Width, native.Height));
        Assert.Equal((managed.Width, managed.Height), (native.Width, native.Height));
        Assert.True(MemoryMarshal.AsBytes(managed.Pixels).SequenceEqual(MemoryMarshal.AsBytes(native.Pixels)));
    }

    [Fact]
    public void BytesThatAreNoPictureFailAsBadData() =>
        Assert.Throws<InvalidDataException>(() => RaylibPictureDecoder.Instance.Decode("no picture here"u8.ToArray()));

    // A 7x5 picture of colour and alpha gradients, stored as PNG in the given channels.
    private static byte[] Encoded(PixelFormat stored)
    {
        // Alpha runs from 255 down to 60, so layouts that keep alpha carry varying values instead
        // of a constant.
        var image = Raylib.GenImageGradientLinear(7, 5, 30, new Color(250, 20, 90, 255), new Color(10, 200, 40, 60));
        // Converts in place through the pointer, so the export below sees the new layout.
        Raylib.ImageFormat(&image, stored);
        int length;
        fixed (byte* type = ".png\0"u8)
        {
            var bytes = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
            try
            {
                // Copies into a managed array before the finally block frees the native buffer.
                return new ReadOnlySpan<byte>(bytes, length).ToArray();
            }
            finally
            {
                Raylib.MemFree(bytes);
                Raylib.UnloadImage(image);
            }
        }
    }
}
