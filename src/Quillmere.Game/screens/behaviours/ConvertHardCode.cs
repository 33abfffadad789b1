namespace Quillmere.Game;

/// <summary>Turns the text ids written on the labels below its node into their texts.</summary>
public sealed class ConvertHardCode : Behaviour
{
    private const int LongestId = 4;

    protected override void OnFirstFrame()
    {
        foreach (var label in Node.FindAll<Label>().Where(label => label.Text.Length <= LongestId && label.Get<Hardcode>() == null))
        {
            if (WordGlobal.IsInteger(label.Text) && int.TryParse(label.Text, out var id))
            {
                label.Text = TextLibraryDataManagerCsv.instance.GetText(id);
            }
        }
    }
}
