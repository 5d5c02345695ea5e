/*
 * Finds the box that holds each pixel that is not pure white, crops the picture to it and writes
 * the result as a PNG. TrimFile reads and writes the files, Trim works out the four edges, and the
 * Find methods scan rows or columns through the two HasInk tests. It keeps no state between calls.
 */
namespace Omnideck.Dev;

/// <summary>Cuts the white border off a picture.</summary>
public static class ImageTrimmer
{
    /// <summary>Writes the trimmed picture as a PNG of the same name. False if the file is no picture, or nothing is left of it.</summary>
    public static bool TrimFile(string file, string folder)
    {
        if (Photo.Decode(File.ReadAllBytes(file)) is not { } photo || Trim(photo) is not { } trimmed)
        {
            return false;
        }

        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(file)}.png"), trimmed.ToPng());
        return true;
    }

    private static Photo? Trim(Photo photo)
    {
        var left = FindLeft(photo);
        // With no ink at all FindLeft falls back to 0, the same answer as for ink in column 0, so
        // that column is tested again to tell a blank picture from one that reaches the left edge.
        return HasInkInColumn(photo, left) ? photo.Crop(left, FindBottom(photo), FindRight(photo), FindTop(photo)) : null;
    }

    /// <summary>
    /// An exact match: a pixel even slightly off white counts as ink and stops the trimming there.
    /// </summary>
    private static bool IsPixelTransparent(Color pixel) => pixel == Color.White;

    private static int FindTop(Photo photo) => Enumerable.Range(0, photo.Height).LastOrDefault(y => HasInkInRow(photo, y));

    /// <summary>
    /// Rows count upwards from the bottom, so the first row with ink is the bottom edge and the
    /// last one the top.
    /// </summary>
    private static int FindBottom(Photo photo) => Enumerable.Range(0, photo.Height).FirstOrDefault(y => HasInkInRow(photo, y));

    private static int FindLeft(Photo photo) => Enumerable.Range(0, photo.Width).FirstOrDefault(x => HasInkInColumn(photo, x));

    private static int FindRight(Photo photo) => Enumerable.Range(0, photo.Width).LastOrDefault(x => HasInkInColumn(photo, x));

    private static bool HasInkInRow(Photo photo, int y) => Enumerable.Range(0, photo.Width).Any(x => !IsPixelTransparent(photo[x, y]));

    private static bool HasInkInColumn(Photo photo, int x) => Enumerable.Range(0, photo.Height).Any(y => !IsPixelTransparent(photo[x, y]));
}
