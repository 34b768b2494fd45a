/*
 * Adapts the shared offer row to director and make-up upgrades. When the base class takes a new
 * offer, OnSetup reads the kind and floor from its ID, and WriteTexts then fills the row from
 * them. The base class also runs the purchase, calling Apply to raise the matching level and
 * Report to take the offer off the list. The requirement line has its own colour state, kept in
 * _requireMet.
 */
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Economy.Upgrades;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>An Ekip row: the next director or make-up level of one floor, with the performers it asks for.</summary>
public sealed class UpgradeFloorItem : UpgradeOfferItem
{
    public Image? IconFloorInfo;
    public Text? TxtNameName2;
    public Text? txtRequire;
    public Color colorTmp;

    /// <summary>Floor type, from the offer's identifier.</summary>
    public int type;

    /// <summary>"DIRECTOR" or "MAKEUP", from the offer's identifier.</summary>
    public string Prefix = "";

    /// <summary>
    /// The last result painted, so the colour is written only when it changes; null means not
    /// painted yet and forces the next write.
    /// </summary>
    private bool? _requireMet;

    /// <summary>With <paramref name="changeData"/>, the requirement line also turns green or red.</summary>
    public override void UpdateData(bool changeData)
    {
        base.UpdateData(changeData);
        if (changeData)
            ColourRequirement();
    }

    private void ColourRequirement()
    {
        if (txtRequire == null)
            return;
        bool met = !UpgradeEligibility.RequirementUnmet(Data, UpgradeData);
        if (_requireMet == met)
            return;
        _requireMet = met;
        colorTmp = met ? UiStyle.Met : UiStyle.Unmet;
        txtRequire.Color = colorTmp;
    }

    protected override void OnSetup()
    {
        // The first part of the ID is ignored: "X_MAKEUP_3" gives Prefix "MAKEUP" and type 3. A
        // missing part, or a floor that is no number, gives "" or 0 instead of throwing.
        var parts = UpgradeData.ID.Split('_');
        Prefix = parts.Length > 1 ? parts[1] : "";
        type = parts.Length > 2 && int.TryParse(parts[2], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int t) ? t : 0;
        _requireMet = null;
    }

    protected override void WriteTexts()
    {
        var data = Data;
        int job = data.CurrentJob;
        var names = GamePlayResource.Of(Runtime);
        bool makeUp = Prefix == UpgradeKind.MakeUp;
        if (Icon != null)
            Icon.Sprite = makeUp ? SpriteNames.MakeUp : SpriteNames.Director;
        if (txtDes != null)
        {
            // A director's value is the share of time that remains, so 0.75 is shown as 25 percent
            // less; the cast drops any fraction. Make-up shows its value as a factor.
            txtDes.Value = makeUp
                ? Format("UPGRADE_MAKEUP_PROFIT", Factor(UpgradeData.UpgradeValue))
                : Format("UPGRADE_DIRECTOR_TIME", 100 - (int)(UpgradeData.UpgradeValue * 100));
        }
        // Names lie in blocks of ten per job, with floors from 1: job 1, floor 3 reads index 12.
        // Pick returns an empty name for an index outside the array.
        if (TxtName != null)
            TxtName.Value = Pick(makeUp ? names.MakeUpName : names.DirectorName, (job * 10) + type - 1);
        if (TxtNameName2 != null)
            TxtNameName2.Value = Format(makeUp ? "UPGRADE_MAKEUP_LEVEL" : "UPGRADE_DIRECTOR_LEVEL", UpgradeData.Level);
        if (IconFloorInfo != null)
            IconFloorInfo.Sprite = SpriteNames.IconFloor(job, type);
        if (txtRequire != null)
            txtRequire.Value = Format("UPGRADE_REQUIRE", type, UpgradeData.UpgradeCondition);
        // Clearing the state forces a repaint for the new offer. It is done here because
        // RefreshData ends with UpdateData(false), which leaves the requirement's colour alone.
        _requireMet = null;
        ColourRequirement();
    }

    /// <summary>
    /// Unlike manager rows, these stay silent in a quick buy.
    /// </summary>
    protected override bool PlaysSpendSound(bool isQuickBuy) => !isQuickBuy;

    protected override void Apply(FloorModel floor)
    {
        // Any Prefix other than make-up counts as director, the same split WriteTexts uses for the
        // texts.
        if (Prefix == UpgradeKind.MakeUp)
            floor.BoostMakeUpLevel += 1;
        else
            floor.BoostDirectorLevel += 1;
    }

    protected override void Report(UpgradeOffers offers, UpgradeData offer) => offers.RemoveUpgradeDataDirectorMakeUp(offer);

    private static string Pick(string[] names, int index) => index >= 0 && index < names.Length ? names[index] : "";
}
