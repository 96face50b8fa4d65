using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Engine;

/// <summary>The one typeface, Inter Bold, measured in ems.</summary>
public static class Font
{
    /// <summary>With the descent, it puts capitals in the middle of a line.</summary>
    public const float Ascent = 0.964f;
    public const float LineHeight = 1.2f;

    private const string FileName = "/Assets/Inter-Bold.ttf";
    private const float MeasuringSize = 256;

    private static readonly Dictionary<Rune, float> s_advances = [];

    public static SKTypeface Typeface => field ??= SKTypeface.FromData(SKData.CreateCopy(ReadFontFile()));

    private static SKFont Ruler => field ??= new SKFont(Typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    public static float AdvanceOf(Rune rune) =>
        s_advances.TryGetValue(rune, out float advance) ? advance : s_advances[rune] = Ruler.MeasureText(rune.ToString()) / MeasuringSize;

    /// <summary>The font package is an assembly with one resource: an index of (path, offset, size), and then the files.</summary>
    private static byte[] ReadFontFile()
    {
        using var package = new BinaryReader(typeof(Font).Assembly.GetManifestResourceStream("Fonts")!);
        Assembly fonts = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(fonts.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            (string path, int offset, int size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path != FileName)
                continue;

            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }

        throw new InvalidDataException($"The font package has no {FileName}.");
    }
}
