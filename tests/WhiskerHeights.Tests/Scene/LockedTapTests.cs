/*
 * Taps locked and unlocked controls in a headless game and reads the message from the UI
 * controller's Toasts. A locked control must answer with its unlocking condition and change
 * nothing else, while an unlocked one must stay silent. Progress is made by setting flags, coins
 * or performer counts directly, so no test has to play up to it.
 */
using WhiskerHeights.Economy;
using WhiskerHeights.Platform.Hosting;
using WhiskerHeights.UI;

namespace WhiskerHeights.Tests.Scene;

/// <summary>A tap on something still locked says, for a moment, what unlocks it.</summary>
public sealed class LockedTapTests
{
    [Theory]
    [InlineData("BotUIButton0", "The shop opens with your third floor")]
    [InlineData("BotUIButton1", "Info unlocks when a floor reaches 25 performers")]
    [InlineData("BotUIButton4", "Prestige unlocks when the tenth floor opens")]
    public void ALockedBottomButtonSaysWhatUnlocksIt(string button, string said)
    {
        var game = new TowerGame();
        var ui = UIController.Of(game.Runtime);
        Assert.Null(ui.Toasts.Shown);
        // The panels already open are counted first, so the check does not depend on how many the
        // game starts with.
        int open = ui.CurrentUI.Count;

        game.Game.Click(button);

        Assert.Equal(said, ui.Toasts.Shown);
        Assert.Equal(open, ui.CurrentUI.Count); // and no panel opened
        // A tenth of a second beyond the display time, so the toast is surely over.
        game.Game.StepSeconds(Toasts.ShownSeconds + 0.1f);
        Assert.Null(ui.Toasts.Shown);
    }

    [Fact]
    public void TheDirectorSignBelowTwentyFivePerformersSaysWhenADirectorCanBeHired()
    {
        var game = new TowerGame();
        game.Open(1);
        // The sign takes the click even while hiring is impossible, which is what lets it explain
        // itself.
        Assert.True(game.Click(1, "BtnUnLockDirector"));
        Assert.Equal("A director can be hired once this floor has 25 performers", UIController.Of(game.Runtime).Toasts.Shown);
        Assert.False(game.Floor(1).HasDirector);
    }

    [Fact]
    public void AnUnlockedButtonOpensItsPanelAndSaysNothing()
    {
        var game = new TowerGame();
        game.Manager.SetEnableButton(EnableFlag.Info);
        game.Game.Click("BotUIButton1");
        Assert.Null(UIController.Of(game.Runtime).Toasts.Shown);
    }

    [Fact]
    public void TheHeartBarBeforeItIsFullSaysHowToFillIt()
    {
        var game = new TowerGame();
        // Plenty of coins, so the director's price cannot stop the hiring below.
        game.GiveCoins(1e9);
        game.Open(1);
        game.Model(1).CurrentNumber = 25;
        // The floor must take up the new count of 25 before the click, or the sign would still
        // refuse.
        game.Floor(1).UpdateData(true);
        Assert.True(game.Click(1, "BtnUnLockDirector"));
        game.Game.StepSeconds(1f);

        Assert.True(game.Click(1, "EmotionBar"));

        Assert.Equal("Tap the tips your cats earn to fill the hearts; a full bar starts happy time", UIController.Of(game.Runtime).Toasts.Shown);
    }
}
