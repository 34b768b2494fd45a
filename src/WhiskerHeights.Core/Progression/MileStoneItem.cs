/*
 * Shows how far one floor is from its next profit rise. Build creates the row with blank texts and
 * stores the floor type as the object's name; SetupData reads it back and fills in the row from
 * the floor's current number and FloorMilestones. Nothing here follows later changes, so SetupData
 * must be called again when the floor's number or the played job changes.
 */
using System.Globalization;
using System.Numerics;
using WhiskerHeights.Art;
using WhiskerHeights.Economy;
using WhiskerHeights.Platform;
using WhiskerHeights.Scene;
using WhiskerHeights.UI;

namespace WhiskerHeights.Progression;

/// <summary>
/// One floor's row on the milestone tab: where its profit factor next rises, the factor it
/// rises to and the progress towards it. The row's object is named after its floor type.
/// </summary>
public sealed class MileStoneItem : Component, IMileStoneRow
{
    public const float Height = 80f;

    public Image? Icon;
    /// <summary>
    /// Hides an inherited member of the same name; the floor type is read from SceneObject.Name,
    /// not from this label.
    /// </summary>
    public new Text? Name;
    public Text? Des;
    public Image? ProgressBar;
    public Text? MileStoneNumber;
    public Text? CurrentNumber;
    public int Type;

    public static MileStoneItem Build(SceneObject parent, int type, Vector2 position)
    {
        var back = parent.AddImage(type.ToString(CultureInfo.InvariantCulture), SpriteNames.PanelRow, new Vector2(860, Height - 6), position);
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var o = back.SceneObject;
        var row = o.AddComponent<MileStoneItem>();
        row.Icon = o.AddImage("Icon", null, new Vector2(62, 62), new Vector2(-385, 0));
        row.Icon.PreserveAspect = true;
        row.Icon.RaycastTarget = false;
        row.Name = UiStyle.Label(o, "Name", null, 30, new Vector2(300, 34), new Vector2(-190, 15), align: TextAnchor.MiddleLeft);
        row.Des = UiStyle.Label(o, "Des", null, 28, new Vector2(300, 30), new Vector2(-190, -17), UiStyle.Met, TextAnchor.MiddleLeft);
        var bar = o.AddImage("Bar", SpriteNames.BarBack, new Vector2(300, 34), new Vector2(170, 0));
        bar.Type = ImageType.Sliced;
        bar.RaycastTarget = false;
        row.ProgressBar = bar.SceneObject.AddImage("ProgressBar", SpriteNames.BarGreen, new Vector2(292, 26));
        // The Filled type is what lets FillAmount cut the bar to the progress; at 292 by 26 it
        // leaves a rim of 4 inside its back.
        row.ProgressBar.Type = ImageType.Filled;
        row.ProgressBar.RaycastTarget = false;
        // Added after the green bar so that the numbers are drawn over it.
        row.CurrentNumber = UiStyle.Caption(bar.SceneObject, "CurrentNumber", null, 26, new Vector2(280, 32));
        row.MileStoneNumber = UiStyle.Label(o, "MileStoneNumber", null, 34, new Vector2(90, 50), new Vector2(375, 0));
        return row;
    }

    public void SetupData()
    {
        if (!DataManager.IsIn(Runtime))
            return;
        var data = DataManager.Of(Runtime);
        // A name that is not a number leaves Type unchanged, and the row then shows that floor.
        if (int.TryParse(SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int type))
            Type = type;
        int n = data.GetFloorData(Type).FloorModel.CurrentNumber;
        // One number drives the whole row: if it is 12 and the next rise comes at 25, the bar
        // reads 12/25 and the label beside it 25.
        var (at, _, factor) = FloorMilestones.NextRise(n);
        var c = CultureInfo.InvariantCulture;
        // Titles run over all jobs, ten floors to each, so type 3 in job 2 asks for title 23,
        // while the floor data above is found by type alone.
        if (Name != null)
            Name.Value = FloorController.FloorTitle(Type + (data.CurrentJob * 10));
        if (Des != null)
            Des.Value = TextFormat.Invariant(Language.GetKey("MILESTONE_LIKE_PROFIT"), factor);
        if (ProgressBar != null)
            ProgressBar.FillAmount = FloorMilestones.Progress(n);
        if (MileStoneNumber != null)
            MileStoneNumber.Value = at.ToString(c);
        if (CurrentNumber != null)
            CurrentNumber.Value = n.ToString(c) + "/" + at.ToString(c);
        if (Icon != null)
            Icon.Sprite = SpriteNames.IconFloor(data.CurrentJob, Type);
    }
}
