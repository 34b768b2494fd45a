/*
 * Walks the shop's invitation and the rating prompt through their panels by taps, and checks what
 * was paid, stored, opened and logged. The invitation goes from the shop card to the share dialog;
 * copying the link leads on to a thanks panel and a reward panel, while cancelling returns to the
 * shop. OpenShop and OpenRating bring a fresh game to the starting panel of each test. The
 * presence of the NewInviteFriend preference marks the day's invitation as used, and RateNow
 * decides whether the prompt may come again.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Rewards;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Rewards;

/// <summary>The shop's invitation through the game's share dialog, and the rating prompt.</summary>
public sealed class InvitationTests
{
    private static readonly DateTime Monday = new(2026, 3, 2, 10, 30, 0);

    private static (RewardsGame Game, PanelShop Shop) OpenShop()
    {
        var game = new RewardsGame(Monday).Launch();
        // Unlocks flags 0 to 9 so that the shop button can be tapped.
        for (int i = 0; i < 10; i++)
            game.Unlock(i);
        game.Settle();
        Assert.True(game.Tap("BotUIButton0"));
        return (game, Assert.IsType<PanelShop>(game.UI.PanelShop));
    }

    private static string Invite(PanelShop shop) => RewardsGame.In(shop, "Frame/InviteCard/ButtonGetSuperCast");

    [Fact]
    public void ACancelledSharePaysNothingSaysSoAndKeepsTheDaysInvitation()
    {
        var (game, shop) = OpenShop();
        Assert.True(game.Game.IsVisible(RewardsGame.In(shop, "Frame/InviteCard/NewInviteReceved")));
        Assert.Equal("Invite 5", shop.TextButtonGetSuperCast!.Value);
        // Remembered before the share, so that the later comparison covers the whole exchange.
        double dollars = game.Data.TotalDollar.value;

        Assert.True(game.Tap(Invite(shop)));
        var share = Assert.IsType<PanelShare>(game.UI.Panels.PanelShare);
        Assert.True(share.IsShown);
        Assert.Equal("https://whiskerheights.page.link/invite", share.TextLink!.Value);
        Assert.True(game.Tap(RewardsGame.In(share, "Frame/BtnCancel")));

        Assert.False(share.IsShown);
        Assert.True(game.Game.IsVisible(RewardsGame.In(shop, "Frame/TextShareCancelled")));
        // The invitation is used up by a completed share only, so after a cancel it can be tried
        // again the same day.
        Assert.True(shop.InvitationAvailable);
        Assert.False(game.UI.uIInviteFriend is { IsShown: true });
        // Payments arrive with a delay, so the balance is compared only after a wait in which a
        // wrong one would have landed.
        game.Game.StepSeconds(3f);
        Assert.Equal(dollars, game.Data.TotalDollar.value);
        Assert.Equal("", game.Clipboard.Text);
        // The event is sent even when the share is cancelled, so it counts attempts and not
        // completed invitations.
        Assert.Contains("InviteFriend", game.EventNames);
    }

    [Fact]
    public void ACompletedSharePaysOnceAndTheShopCountsDownToTheNextDaysInvitation()
    {
        var (game, shop) = OpenShop();
        double dollars = game.Data.TotalDollar.value;
        Assert.True(game.Tap(Invite(shop)));
        var share = Assert.IsType<PanelShare>(game.UI.Panels.PanelShare);
        // Copying the link is what completes the share; the clipboard then holds the same address
        // the dialog showed.
        Assert.True(game.Tap(RewardsGame.In(share, "Frame/BtnCopy")));
        Assert.Equal("https://whiskerheights.page.link/invite", game.Clipboard.Text);

        var thanks = Assert.IsType<UIInviteFriend>(game.UI.uIInviteFriend);
        Assert.True(thanks.IsShown);
        Assert.Equal("Invitation sent!", thanks.TextInvitationSendTitle!.Value);
        Assert.True(game.Tap(RewardsGame.In(thanks, "Frame/ButtonRewardInviteSucsset")));
        Assert.True(StoredTime.TryRead(game.Preferences.GetString(PreferenceKeys.TimeInvite), out var invited));
        // The stored time is compared with a few seconds of slack because the clock has moved on
        // since it was written.
        Assert.Equal(game.Clock.Now, invited, TimeSpan.FromSeconds(3));

        var reward = Assert.IsType<UiRewardInviteFriend>(game.UI.UiRewardInviteFriend);
        Assert.True(reward.IsShown);
        // Hiding the reward panel is what pays, so the second call checks that one reward cannot
        // be paid twice.
        reward.OnHide();
        reward.OnHide(); // already hiding: pays nothing more
        game.Game.StepSeconds(3f);
        Assert.Equal(dollars + PanelShop.InviteDollars, game.Data.TotalDollar.value, 6);

        // Used for today: the countdown runs to midnight and the button does nothing.
        Assert.False(shop.InvitationAvailable);
        Assert.True(game.Game.IsVisible(RewardsGame.In(shop, "Frame/InviteCard/TimeNextInviteFriend/TextTimeInviteStep")));
        Assert.Equal(RewardLook.Clock(DayRollover.SecondsToMidnight(game.Clock.Now)), shop.TextTimeInviteStep!.Value);
        // Click is used where nothing should answer. The share dialog staying hidden and the
        // single InviteFriend event show that the button did nothing.
        game.Game.Click(Invite(shop));
        game.Settle();
        Assert.False(share.IsShown);
        Assert.Single(game.EventNames, n => n == "InviteFriend");

        // At midnight, with the shop still open, it is available again.
        game.Clock.Now = Monday.Date.AddDays(1).AddSeconds(-1);
        // The clock stands one second before midnight, so 2.5 seconds cross it. The new day
        // removes the preference, and the open shop swaps its countdown for the invitation without
        // being reopened.
        game.Game.StepSeconds(2.5f);
        Assert.False(game.Preferences.HasKey(PreferenceKeys.NewInviteFriend));
        Assert.True(game.Game.IsVisible(RewardsGame.In(shop, "Frame/InviteCard/NewInviteReceved")));
        Assert.False(game.Game.IsVisible(RewardsGame.In(shop, "Frame/InviteCard/TimeNextInviteFriend/TextTimeInviteStep")));
    }

    /// <summary>
    /// Launches with a network that answers and waits until the game is online before asking for
    /// the prompt. Replacement links are set after the panel is shown and before any star is
    /// tapped, so they are the ones the rating opens.
    /// </summary>
    private static (RewardsGame Game, PanelRateUs Rate) OpenRating(SocialLinks? links = null)
    {
        var game = new RewardsGame(Monday, new OnlineNetwork()).Launch();
        Assert.True(game.WaitOnline());
        game.UI.OnShowRateUs(2, 0.1f);
        game.Settle();
        var rate = Assert.IsType<PanelRateUs>(game.UI.PanelRateUs);
        Assert.True(rate.IsShown);
        if (links != null)
            rate.Links = links;
        return (game, rate);
    }

    [Fact]
    public void FourStarsOpenTheSocialPageAndFiveTheStoreAndEndThePrompts()
    {
        var (game, rate) = OpenRating();
        Assert.Contains("OpenRateGame", game.EventNames);
        // Rating with no star chosen opens nothing: the panel stays up and asks for a tap on the
        // stars.
        Assert.True(game.Tap(RewardsGame.In(rate, "Frame/btnRateNow")));
        Assert.True(rate.IsShown);
        Assert.Equal("Tap the stars to rate your experience", rate.Des!.Value);

        Assert.True(game.Tap(RewardsGame.In(rate, "Frame/Star4")));
        Assert.True(game.Tap(RewardsGame.In(rate, "Frame/btnRateNow")));
        Assert.False(rate.IsShown);
        Assert.Equal(WhiskerHeights.Boot.RemoteConfigDataFakeData.DefaultFacebookLink, Assert.Single(game.Links.Opened).ToString());
        // Four stars leave RateNow at 0, so the prompt can come back, as it does below.
        Assert.Equal(0, game.Data.RateNow);
        Assert.DoesNotContain("NoRateGame", game.EventNames);

        game.UI.OnShowRateUs(2, 0.1f);
        game.Settle();
        Assert.True(rate.IsShown);
        Assert.True(game.Tap(RewardsGame.In(rate, "Frame/Star5")));
        Assert.True(game.Tap(RewardsGame.In(rate, "Frame/btnRateNow")));
        Assert.Equal(WhiskerHeights.Boot.RemoteConfigDataFakeData.DefaultGooglePlayLink, game.Links.Opened[1].ToString());
        // Five stars set RateNow to the largest int, after which the same request no longer shows
        // the panel.
        Assert.Equal(int.MaxValue, game.Data.RateNow);

        game.UI.OnShowRateUs(2, 0.1f);
        game.Settle();
        Assert.False(rate.IsShown);
    }

    [Fact]
    public void ClosingWithoutARatingIsNotedOnce()
    {
        var (game, rate) = OpenRating();
        // Hiding without a rating sends NoRateGame. The second call finds the panel already closed
        // and must not send it again.
        rate.OnHide();
        rate.OnHide();
        Assert.Single(game.EventNames, n => n == "NoRateGame");
    }

    /// <summary>
    /// Rows cover other schemes and a relative path, none of which is an absolute http address.
    /// Both links get the same value, though only the store link is reached with five stars.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("store/page")]
    [InlineData("")]
    public void ALinkThatIsNotHttpIsRefusedWithALogLine(string link)
    {
        var (game, rate) = OpenRating(new SocialLinks(link, link));
        Assert.True(game.Tap(RewardsGame.In(rate, "Frame/Star5")));
        Assert.True(game.Tap(RewardsGame.In(rate, "Frame/btnRateNow")));
        Assert.Empty(game.Links.Opened);
        Assert.True(game.Log.Contains("Refused to open the store link"));
        // The rating counts even when its link was refused, so the player is not prompted again.
        Assert.Equal(int.MaxValue, game.Data.RateNow);
    }
}
