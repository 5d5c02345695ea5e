namespace Omnideck.Engine.Drawing;

/// <summary>What a node draws, in the space of the node that recorded it.</summary>
internal readonly record struct Mark(Picture Picture, Matrix3x2 Matrix, Color Tint);

/// <summary>
/// Marks that stay as they are, such as the print of a board, painted together into one picture:
/// one quad to draw instead of one for each mark, which counts where there is no graphics card.
/// </summary>
/// <remarks>
/// Its children are painted as they stand when it is first drawn, and again only when the language changes.
/// They are painted whole and unclipped, in the order of the tree, and are not pressed.
/// </remarks>
public sealed class Printed : Node
{
    private (string Language, Sheet Sheet)? _painted;

    internal override bool DrawsChildren => true;

    protected internal override void Draw(Canvas canvas)
    {
        var language = Run.Localization.Language;
        if (_painted?.Language != language)
        {
            _painted = (language, Sheet.Of(Canvas.Record(this)));
        }

        var sheet = _painted.Value.Sheet;
        if (sheet.Marks.Count > 0)
        {
            canvas.Draw(sheet, sheet.Centre);
        }
    }

    private sealed record Sheet(Vector2 Size, Vector2 Centre, IReadOnlyList<Mark> Marks) : Picture(Size)
    {
        public static Sheet Of(List<Mark> marks)
        {
            var area = marks
                .Select(mark => Rect.Around(mark.Picture.Size + new Vector2(2 * mark.Picture.Margin)).Transform(mark.Matrix))
                .DefaultIfEmpty()
                .Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
            return new Sheet(area.Size, area.Centre, marks) { Margin = 1 };
        }

        public override void Paint(Pen pen)
        {
            var toCentre = Matrix3x2.CreateTranslation(-Centre);
            foreach (var mark in Marks)
            {
                pen.Draw(mark.Picture, mark.Matrix * toCentre, mark.Tint);
            }
        }
    }
}
