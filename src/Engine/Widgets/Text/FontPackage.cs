using System.Reflection;
using SkiaSharp;

namespace Hearthmarch.Engine.Widgets;

/// <summary>Reads typefaces out of the font package that the build copies beside the program.</summary>
static class FontPackage
{
    const string FileName = "Inter.fonts";
    const string ResourceName = "!AvaloniaResources";

    // The package is an assembly, opened only for its one resource: an index of (path, offset, length), then the files.
    public static SKTypeface Load(string fontFile)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, FileName));
        using var reader = new BinaryReader(package.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"{FileName} holds no fonts."));
        int dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // the index's version
        for (int remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, length) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != fontFile)
                continue;
            reader.BaseStream.Position = dataStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(length));
            return SKTypeface.FromData(data);
        }
        throw new InvalidDataException($"{FileName} does not hold {fontFile}.");
    }
}
