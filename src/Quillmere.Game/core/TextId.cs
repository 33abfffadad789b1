namespace Quillmere.Game;

/// <summary>Names for the ids of "text.csv". Those of a feature are in a file beside it.</summary>
public static partial class TextId
{
    public const int Cancel = 1042;
    public const int Ok = 1043;
    public const int ServerBusy = 1119;
    public const int LoginFailed = 1120;

    public const int ProfileTitle = 2000;
    public const int ProfileExplanation = 2001;
    public const int ProfileName = 2002;
    public const int ProfilePassphrase = 2003;
    public const int ProfileWarning = 2004;
    public const int ProfileSignIn = 2005;
    public const int ProfileNameMissing = 2006;
    public const int ProfilePassphraseShort = 2007;
    public const int LinkCopied = 2008;

    /// <summary>Takes the time since when no upload has arrived.</summary>
    public const int UploadFailingSince = 2009;

    public const int UploadUnreachable = 2010;
    public const int UploadRefused = 2011;

    /// <summary>Takes the level of the server's copy that this device cannot read.</summary>
    public const int UploadHeld = 2012;

    public const int UploadReplace = 2013;
    public const int UploadReplacing = 2014;

    public const int SwitchAccountTitle = 2015;
    public const int SwitchAccountExplanation = 2016;
    public const int SwitchAccount = 2017;
}
