using System.Text.Json.Nodes;

namespace Quillmere.Game;

public sealed partial class WordFaceBook
{
    /// <summary>Applies the reply to "checkxmasnew". A refusal or a malformed reply counts as none and changes nothing.</summary>
    public bool GetHuoDongDataCallBack(JsonNode? data) => EventCalendar.Apply(data);
}
