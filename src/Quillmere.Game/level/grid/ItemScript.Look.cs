namespace Quillmere.Game;

// How a cell is drawn at its size and in its chapter's colours.
public sealed partial class ItemScript
{
    private const float SlotAlpha = 0.96f;

    private static readonly Color SlotLip = Color.Hex(0xbfab86);

    private static Label FlyingLetter(string letter, int fontSize, LevelPalette palette) =>
        Kit.Text(letter, fontSize, palette.Text).Outlined(fontSize * 0.06f, palette.Line);

    private void Resize(Vector2 size)
    {
        Node.Size = m_ObjImage.Size = size;
        (m_ObjImage.Radius, m_ObjImage.Lip) = (size.X * 0.15f, Math.Min(4.5f, size.X * 0.055f));
        m_ObjLight.Require<Box>().Radius = m_ObjImage.Radius;
        m_TxtLetter.FontSize = Math.Max(m_TxtLetter.MinFontSize, size.X * 0.68f);
    }

    private void Paint(bool isFound, LevelPalette palette)
    {
        m_ObjImage.Color = isFound ? palette.Line : palette.Dish.WithAlpha(imgState == PickTarget ? 1 : SlotAlpha);
        m_ObjImage.Sheen = isFound ? 0.08f : 0;
        m_ObjImage.LipColor = isFound ? null : palette.IsDark ? Theme.Ink : SlotLip;

        // A slot needs an edge and a shadow to stand out from a cloud, or from a night sky.
        m_ObjImage.Border = isFound ? 0 : 2;
        m_ObjImage.BorderColor = palette.IsDark ? Color.White.WithAlpha(0.6f) : SlotLip;
        m_ObjImage.Shadow = isFound ? 0 : 3;
        m_TxtLetter.Color = isFound ? palette.Text : palette.DishLetter;
    }
}
