namespace Quillmere.Game;

public static partial class WordGlobal
{
    private const float PopInSeconds = 0.3f;
    private const float PopOutSeconds = 0.15f;

    /// <summary>The widths by which rows of the capitals A to Z are laid out.</summary>
    public static readonly float[] KeepCalm_Medium2_UpperSize =
    [
        48f, 36.6f, 43.6f, 45f, 35f, 33.8f, 46.5f, 40.8f, 17f, 31f, 39.5f, 33.8f, 50.7f,
        43.8f, 50.7f, 35.2f, 49.3f, 36.6f, 33.8f, 35.2f, 45f, 40.8f, 59f, 42.3f, 43.7f, 39.5f,
    ];

    /// <summary>The back-key stack: the open panels, the top one last.</summary>
    public static List<Node> BackKeyObjList = [];

    /// <summary>The name of the top panel of the back-key stack, or "".</summary>
    public static string UI_CurrentUI => BackKeyObjList.Count == 0 ? "" : BackKeyObjList[^1].Name;

    /// <summary>Turns the text ids typed into a screen's layout into their texts. Live numbers, such as a score, stay.</summary>
    public static void InitLabel(Node tf)
    {
        foreach (var label in tf.FindAll<Label>())
        {
            if (label.HasLayoutText && int.TryParse(label.Text, out var id) && id >= FirstTextId)
            {
                label.Text = ReadText(id).Replace("\\n", "\n");
            }
        }
    }

    /// <summary>Puts a coin counter on a screen.</summary>
    public static GoldScript AddGoldUI(Node parent, float x = GoldLayout.CounterX, float y = Kit.TopBarY) =>
        ResourceLoadManager.GetInstance().LoadUI(GoldScript.Path, parent).At(x, y).Require<GoldScript>();

    /// <summary>Lets the guide say something, unless it is speaking already.</summary>
    public static void ShowTutorialNPC(string talk_str)
    {
        if (Scene.Find("TutorialNPC") == null)
        {
            TutorialNPC.TalkStr = talk_str;
            ShowAtOnce("UI/Main/TutorialNPC");
        }
    }

    public static void ShowHuoDongGardonMainFullEff(int type)
    {
        HuoDongGardonFullEff.ShowType = type;
        if (Scene.Find("HuoDongGardonFullEff") == null)
        {
            ShowAtOnce("UI/HuoDong/HuoDongGardonFullEff");
        }
    }

    /// <summary>Destroys the children at once: all of them, or only those that are switched on.</summary>
    public static void ClearChilds(Node trans, bool removeAll = true)
    {
        foreach (var child in trans.Children.Where(child => removeAll || child.ActiveSelf).Reverse().ToList())
        {
            child.DestroyNow();
        }
    }

    public static void ScaleObjAndChild(Node tf, Vector2 scale)
    {
        tf.Scale = scale;
        foreach (var child in tf.Children)
        {
            child.Scale = scale;
        }
    }

    /// <summary>Grows a panel from nothing to its present scale.</summary>
    public static void ShowUIAni(Node tf)
    {
        var scale = tf.UniformScale;
        tf.UniformScale = 0;
        tf.ScaleTo(scale, PopInSeconds);
    }

    /// <summary>Shrinks a panel to nothing.</summary>
    public static void CloseUIAni(Node tf, bool isDestory = true) => tf.ScaleTo(0, PopOutSeconds).OnComplete(isDestory ? tf.Destroy : null);

    /// <summary>How much of the canvas's top is covered by the device. In a window, nothing is.</summary>
    public static float GetSaftTopSize() => 0;

    public static void ResetTopPos(Node rect) => rect.AnchoredY -= GetSaftTopSize();

    /// <summary>The width of a message on one line, at the label's font size.</summary>
    public static int CalculateLengthOfText(Label text, string message) => (int)MathF.Ceiling(Fonts.Measure(message, text.FontSize));

    /// <summary>The colour of a text such as "#ffc233"; white when it is none.</summary>
    public static Color ChangeStringToColor(string str) => Color.TryParse(str, out var color) ? color : Color.White;

    /// <summary>RRGGBBAA, without a hash sign.</summary>
    public static string ChangeColorToString(Color color) => color.ToHex();

    public static void ChangePSStartColor(Particles ps, Color color) => ps.Colors = [color];

    public static Dictionary<char, float> GetKeepCalm_Medium2_UpperSizeDic() =>
        KeepCalm_Medium2_UpperSize.Index().ToDictionary(letter => (char)('A' + letter.Index), letter => letter.Item);

    private static void ShowAtOnce(string path) => UIManager.Instance.LoadMainUI(path, isPop: true, popIndex: PopIndex.AtOnce);
}
