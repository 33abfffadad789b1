using System.Text.Json.Nodes;

namespace Quillmere.Tools;

/// <summary>
/// Makes the rows of the word-find table, a step at a time: it pads a base word to seven letters, asks the account server
/// which parts of the row are words, and keeps the row with those.
/// </summary>
/// <param name="allWords">The base words, taken in order and then again.</param>
/// <param name="ask">Sends "checkwords" and hands over the reply, or null when the request failed.</param>
public sealed partial class WordFindTools(IReadOnlyList<string> allWords, string filePath, Random random, Action<string[], Action<JsonNode?>> ask)
{
    public const int maxNum = 7;

    private const float PauseSeconds = 0.2f;
    private const float ReplySeconds = 30;
    private const int MostFillings = 1000;

    public bool isStartMakeLevelTxt;

    /// <summary>Ends the run with the next update, and writes the rows gathered so far.</summary>
    public bool ForceWriteFile;
    public int MakeLevelNum = 20;

    private readonly List<string> allLevelInfo = [];
    private int allword_idx;
    private string cur_sevenWord = "";
    private string[] tmpwords = [];
    private int[] callBackInfos = [];
    private float end_waitTime;
    private int _barrenWords;

    public enum Step
    {
        Idle = 0,
        MakeRow = 1,
        Send = 2,
        Record = 3,
        Pause = 4,
        Waiting = 100,
        Finished = 999,
    }

    /// <summary>Words that the added letters must not spell, nor help to spell.</summary>
    public IReadOnlySet<string> Blocked { get; init; } = new HashSet<string>();

    public Step StepNum { get; private set; }

    public int make_levelCount => allLevelInfo.Count;

    /// <summary>Why the run stopped early. Its rows are kept, for a forced write.</summary>
    public string? Error { get; private set; }

    /// <summary>Every run of three letters or more in a row: the shortest first, and each length from the left.</summary>
    public static string[] Candidates(string row) => [.. Spans(row.Length).Select(span => row[span])];

    public string GetSevenWord(string base_word)
    {
        var word = base_word.Trim().ToUpperInvariant();
        for (var filling = 0; filling < MostFillings; filling++)
        {
            var (row, start) = (word, 0);
            while (row.Length < maxNum)
            {
                var letter = (char)random.Next('A', 'Z' + 1);
                (row, start) = random.Next(2) == 1 ? (row + letter, start) : (letter + row, start + 1);
            }

            if (!Spans(row.Length).Any(span =>
                (span.Start.Value < start || span.End.Value > start + word.Length) && Blocked.Contains(row[span])))
            {
                return row;
            }
        }

        throw new InvalidOperationException($"No clean row can be made of {word}.");
    }

    public void Update(float seconds)
    {
        if (Signals.Take(ref isStartMakeLevelTxt))
        {
            StartMakeLevel();
        }

        end_waitTime += seconds;
        switch (StepNum)
        {
            case Step.MakeRow:
                Step01();
                break;
            case Step.Send:
                Step02();
                break;
            case Step.Waiting when end_waitTime >= ReplySeconds:
                Fail("The account server did not answer in time.");
                break;
            case Step.Record:
                Step03();
                break;
            case Step.Pause when end_waitTime >= PauseSeconds:
                GoTo(Step.MakeRow);
                break;
        }

        if (Signals.Take(ref ForceWriteFile))
        {
            ForceWrite();
        }
    }

    public void ForceWrite()
    {
        GoTo(Step.Finished);
        Log.Info("计算结束，开始写入数据" + make_levelCount);
        WriteTo(filePath);
    }

    /// <summary>Replaces a file with the rows in one step. Without a row it leaves the file alone.</summary>
    public void WriteTo(string file)
    {
        if (make_levelCount > 0)
        {
            string[] lines = ["Id,word,mean_word", "int,string,string", .. allLevelInfo];
            EditableLevelFile.Replace(file, string.Concat(lines.Select(line => line + Environment.NewLine)));
        }
    }

    private static IEnumerable<Range> Spans(int letters) =>
        from length in Enumerable.Range(WordFindDataCsv.ShortestWord, Math.Max(0, letters - WordFindDataCsv.ShortestWord + 1))
        from start in Enumerable.Range(0, letters - length + 1)
        select start..(start + length);

    private void GoTo(Step step) => (StepNum, end_waitTime) = (step, 0);

    private void Fail(string error)
    {
        Error = error;
        GoTo(Step.Finished);
    }

    private void StartMakeLevel()
    {
        (allword_idx, _barrenWords, Error) = (0, 0, null);
        allLevelInfo.Clear();
        GoTo(Step.MakeRow);
    }

    private void Step01()
    {
        cur_sevenWord = GetSevenWord(allWords[allword_idx]);
        tmpwords = Candidates(cur_sevenWord);
        allword_idx = (allword_idx + 1) % allWords.Count;
        GoTo(Step.Send);
    }

    private void Step02()
    {
        var asked = tmpwords;
        GoTo(Step.Waiting);
        Log.Info("发送数据" + make_levelCount);
        ask(asked, reply =>
        {
            // After a restart or a forced write, the reply belongs to a row that is gone.
            if (StepNum == Step.Waiting && ReferenceEquals(asked, tmpwords))
            {
                TakeReply(reply);
            }
        });
    }

    private void TakeReply(JsonNode? reply)
    {
        if (reply.GetArray("wordlist") is not { } verdicts)
        {
            Fail("The account server did not check the words. " + reply.GetText("errmsg"));
            return;
        }

        callBackInfos = [.. verdicts.Select(verdict => verdict.AsInt() ?? 0)];
        GoTo(Step.Record);
    }

    private void Step03()
    {
        Log.Info("记录数据" + make_levelCount);
        var accepted = string.Concat(tmpwords.Zip(callBackInfos, (word, verdict) => verdict == 1 ? word + ";" : ""));
        _barrenWords = accepted == "" ? _barrenWords + 1 : 0;
        if (accepted != "")
        {
            allLevelInfo.Add($"{make_levelCount + 1},{cur_sevenWord},{accepted}");
        }

        if (make_levelCount >= MakeLevelNum)
        {
            ForceWrite();
        }
        else if (_barrenWords >= allWords.Count)
        {
            Fail("None of the base words gives a row with a real word in it.");
        }
        else
        {
            GoTo(Step.Pause);
        }
    }
}
