/*
 * Checks the screens opened from the level map: ranking, settings, help, rating and the contact
 * form. Most tests start a player at level 8, script the server's replies through game.Network,
 * and then tap through a screen and look at its texts, the requests sent or the addresses opened.
 * A scripted reply holds for its request until it is replaced, so it has to be set before the tap
 * that sends the request.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Quillmere.Tests.LevelMap;

public sealed class HubScreenTests
{
    [Theory]
    [InlineData(RankUIScript.Path)]
    [InlineData(SettingUIScript.Path)]
    [InlineData(HelpUIScript.Path)]
    [InlineData(RateUIScript.Path)]
    [InlineData(FaceBookLoginUIScript.Path)]
    [InlineData(GetGiftUIScript.Path)]
    public void AScreenClosesByMouseAndByEscape(string path)
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        var name = UIManager.NameOf(path);
        // Both ways run in the same game, so the screen must also load again after it has been
        // closed once.
        foreach (var close in new Action[] { game.Escape, () => game.Tap(name + "/Close") })
        {
            UIManager.Instance.LoadMainUI(path, isPop: true);
            game.Wait(0.5f);
            close();
            game.WaitUntilGone(name, seconds: 1);
            // The current level can be tapped again only if nothing of the screen is left covering
            // the map.
            Assert.True(game.CanTap("SelItem"));
        }
    }

    /// <summary>
    /// Units are cut, not rounded: 86399 seconds are 23.99 hours and read 23 h, and 201600 seconds
    /// are 2.33 days and read 2 d. Less than an hour still reads 1 h, as 3599 shows.
    /// </summary>
    [Theory]
    [InlineData(3599, "1 h")]
    [InlineData(86399, "23 h")]
    [InlineData(86400, "1 d")]
    [InlineData(201600, "2 d")]
    public void TheRankingTellsItsNextUpdateInHoursOrDays(int seconds, string shown)
    {
        using var game = Harness.Bare();
        // The bracket that closes the colour tag is part of the match, so a text such as 21 h
        // cannot pass for 1 h.
        Assert.EndsWith($">{shown}</color>", RankUIScript.RemainingTime(seconds));
    }

    [Fact]
    public void TheWheelPagesThroughTheWholeRankingAndBack()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        // The x closes the number, so that the name p1x is not contained in p17x.
        var list = new JsonArray([.. Enumerable.Range(1, 170).Select(place => new JsonArray($"p{place}x", 1000 - place, "", ""))]);
        var reply = Reply.Text($$$"""{"world_rank":{"next_update_time":"60","myrank":"3","ranklist":{{{list}}}}}""");
        game.Network.Answer("getrank", reply with { DelaySeconds = 1 });
        game.Tap("RankBtn");
        // A tap while the reply is still a second away must not keep the list from arriving.
        game.TapAt(default);
        game.WaitUntil(() => game.Shows("IDp1x"));
        var seen = new HashSet<string>();
        // First down to the last place, then back up to the first.
        foreach (var direction in new[] { -1, 1 })
        {
            for (var turn = 0; turn < 90; turn++)
            {
                game.Wheel(2 * direction);
                game.Step(6);
                seen.UnionWith(game.Texts.Where(text => text.StartsWith("ID")));
                // The list may never hold a row for each of the 170 places at once; the active
                // rows stay between 41 and 80 at every turn.
                Assert.InRange(RankUIScript.Instance!.UIList.Count(row => row.Node.ActiveSelf), 41, 80);
            }
        }

        Assert.Equal(170, seen.Count);
        Assert.True(game.Shows("IDp1x"));
    }

    [Fact]
    public void ThePlayersOwnRowOfTheRankingShowsThePictureOfTheMapAndTheOthersTheirAliases()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        // The player holds place 2, so the picture of that row is asked for with this ID and not
        // with the 1002 that the list gives.
        game.Player.FaceBookID = "0123456789abcdef0123456789abcdef";
        var list = new JsonArray(new JsonArray("1001", 900, "1001", "Bo"), new JsonArray("1002", 800, "1002", "Ann"));
        game.Network.Answer("getrank", Reply.Text($$$"""{"world_rank":{"next_update_time":"60","myrank":"2","ranklist":{{{list}}}}}"""));
        game.Tap("RankBtn");
        game.WaitUntil(() => game.Shows("Ann"));
        game.Wait(0.5f);

        var asked = game.Network.Sent("picture").Select(request => request.Address.AbsolutePath).ToList();
        Assert.Contains("/avatar/1001/picture", asked);
        Assert.Contains("/avatar/0123456789abcdef0123456789abcdef/picture", asked);
        Assert.DoesNotContain("/avatar/1002/picture", asked);
    }

    [Fact]
    public void AnAvatarPastTheBoundOfPixelsLeavesTheDefaultAndAnotherShowsItsCornerAlone()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        var list = new JsonArray(new JsonArray("huge", 900, "1001", "Heron"), new JsonArray("fine", 800, "1002", "Wren"));
        game.Network.Answer("getrank", Reply.Text($$$"""{"world_rank":{"next_update_time":"60","myrank":"3","ranklist":{{{list}}}}}"""));
        // Coral fills x below 200 and y from 100 on, a square of 200 by 200 in one corner of the
        // 300 by 300 picture; the rest is teal.
        var fine = HostilePictures.Encoded(
            SKEncodedImageFormat.Png, 300, 300, (x, y) => x < 200 && y >= 100 ? SKColors.Coral : SKColors.Teal);
        // Kept in a local, so that other requests still get their usual replies; reading Script
        // inside the new function would make it call itself.
        var others = game.Network.Script;
        game.Network.Script = request => request.Address.AbsolutePath switch
        {
            var path when path.Contains("/1001/") => new(new HttpResult { Status = 200, Bytes = HostilePictures.Claiming(16000, 16000) }),
            var path when path.Contains("/1002/") => new(new HttpResult { Status = 200, Bytes = fine }),
            _ => others(request),
        };

        game.Tap("RankBtn");
        game.WaitUntil(() => game.Network.Sent("picture").Count == 2 && game.Shows("Wren"));
        game.Wait(0.5f);

        var (refused, shown) = (RankUIScript.Instance!.UIList[0].HeadIconImg.Sprite!, RankUIScript.Instance.UIList[1].HeadIconImg.Sprite!);
        Assert.Equal(Art.Icon("profile").Name, refused.Name);
        // The size matters as much as the colour below, since the middle of the uncut picture, at
        // (150, 150), is coral too.
        Assert.Equal(new Vector2(200), shown.Size);
        using var pixels = SKBitmap.FromImage(shown.Raster(0.25f));
        Assert.Equal(SKColors.Coral, pixels.GetPixel(pixels.Width / 2, pixels.Height / 2));
    }

    [Fact]
    public void ClosingTheRankingDropsOnlyItsOwnRequestAndABadReplyIsAFailure()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Wait(2);
        // Keeps the ranking's request open, so that the screen is closed while it is still
        // waiting.
        game.Network.Answer("getrank", Reply.Never);
        game.Tap("RankBtn");
        game.Step(2);
        var sent = game.Network.Sent("appVer").Count;
        WordFaceBook.Instance.SendApplicationVersion();
        game.Escape();
        game.Step(3);
        // The version message was issued while the ranking waited; it must still go out, and the
        // waiting screen must go.
        Assert.Equal((sent + 1, false), (game.Network.Sent("appVer").Count, game.IsShowing("WaitLoadingUI")));

        // Valid JSON, but without the ranking in it, which has to end like a failed connection.
        game.Network.Answer("getrank", Reply.Text("{}"));
        game.Tap("RankBtn");
        game.WaitFor("NoConnection", seconds: 1);
    }

    [Fact]
    public void TheSwitchesSurviveARestartAndLinksShowOnlyWithAnAddress()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Tap("Settings");
        // No address is set yet, so the link is hidden.
        Assert.False(game.IsShowing("SettingUI/Privacy"));
        game.Tap("SettingUI/Music");
        game.Tap("SettingUI/Reminders");

        (game.Settings["PrivacyUrl"], game.Settings["ContactMailbox"]) = ("https://example.org/privacy", "help@example.org");
        game.Restart();
        game.Tap("Settings");
        game.Tap("SettingUI/Privacy");
        game.Tap("SettingUI/Contact");
        var settings = game.Find<SettingUIScript>();
        // Music and reminders were each tapped once before the restart and stay off; sound was not
        // touched and stays on.
        Assert.Equal((false, true, false), (settings.MusicTrans.IsOn, settings.SoundTrans.IsOn, settings.NotiTrans.IsOn));
        Assert.Equal("https://example.org/privacy", game.Shell.OpenedUrls[0]);
        // The subject is escaped: %20 is a space and %26 the ampersand, which unescaped would end
        // the subject. The body opens with two line breaks.
        Assert.StartsWith(
            "mailto:help@example.org?subject=Quillmere%20-%20Free%20Word%20Games%20%26%20Crossword%20Puzzle&body=%0A%0A",
            game.Shell.OpenedUrls[1]);
    }

    [Fact]
    public void BackInTheSettingsLeavesALevelAndOnTheMapAsksToQuit()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Tap("SelItem");
        game.Wait(1);
        // Opened over a running level, where Back leads to the map instead of asking to quit.
        UIManager.Instance.LoadMainUI(SettingUIScript.Path);
        game.Tap("SettingUI/Back");
        game.WaitFor("LevelMapUI");

        game.Tap("Settings");
        game.Tap("SettingUI/Back");
        game.WaitFor("ConfirmUI", seconds: 1);
    }

    [Fact]
    public void ALowRatingLeadsToTheFormWhichKeepsItsTextUntilItIsSent()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        UIManager.Instance.LoadMainUI(RateUIScript.Path, isPop: true);
        game.Tap("Star5");
        // The later tap replaces the first, so two stars are what counts.
        game.Tap("Star2");
        game.Tap("RateUI/Rate");
        game.Tap("ContactUsUI/Message");
        game.Type("More otters");
        game.Tap("ContactUsUI/Send");
        // Without a mail address the form shows a hint and sends nothing.
        Assert.True(game.IsShowing("MailTips"));
        Assert.Empty(game.Network.Sent("feedback"));

        game.Tap("ContactUsUI/Mail");
        game.Type("wren@example.org");
        game.Network.Answer("feedback", Reply.Unreachable);
        game.Tap("ContactUsUI/Send");
        game.WaitUntil(() => game.Shows(TextId.NoNetwork));
        game.Escape();
        // Escape asks whether to drop the text; Cancel returns to the form with it.
        game.Tap("ContactUsConfirmUI/Cancel");

        // Null takes the scripted reply away, and the usual one applies again.
        game.Network.Answer("feedback", null);
        game.Tap("ContactUsUI/Send");
        game.WaitUntilGone("ContactUsUI");
        // The text was typed only once, before the failed attempt, so it must have outlived both
        // the failure and the question.
        Assert.Equal(("More otters", 1), (game.Network.Sent("feedback")[^1].Data.GetText("title"), game.Player.IsAlreadyClickRateBtn));
    }

    [Fact]
    public void TheFormCanBeDiscardedAndTheHelpEndsOnItsFifthPage()
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Tap("Settings");
        game.Tap("SettingUI/Contact");
        game.Tap("ContactUsUI/Close");
        game.Tap("ContactUsConfirmUI/Confirm");

        game.Tap("Settings");
        game.Tap("SettingUI/Help");
        game.WaitFor("HelpUI");
        Assert.False(game.IsShowing("HelpUI/Previous"));
        // Four steps from the first page lead to the fifth, where there is no further page to go
        // to.
        game.Tap("HelpUI/Next", times: 4);
        Assert.True(game.Shows(TextId.HelpDailyTitle) && !game.IsShowing("HelpUI/Next"));
    }
}
