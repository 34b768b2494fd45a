/*
 * Sums up how far the ten floors are towards the next milestone they share. Build creates the
 * texts and a strip of floor icons, and SetupData fills them, taking the required count and the
 * multiplier from DataManager. Each floor is then checked against that one count, through its
 * controller in the scene or else through its stored model, which sets the icon's colour and adds
 * to the total. SetupData can be repeated whenever levels or the job change.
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
/// The all-floor summary on the milestone tab: the count every floor needs for the next
/// doubling of all profit, and which floors already have it (bright) or not (dark).
/// </summary>
public sealed class TotalMileStone : Component, IMileStoneRow
{
    public Text? TDTitle;
    public Text? TDDes;
    public Text? TDNumber;
    public Text? TMSName;
    public Text? TMSDes;
    public Image? TMSIcon;
    public Image[] TMSFloorIcon = [];

    public static TotalMileStone Build(SceneObject parent, Vector2 position)
    {
        var back = UiStyle.Inset(parent, "TotalMileStone", new Vector2(880, 220), position);
        var o = back.SceneObject;
        var view = o.AddComponent<TotalMileStone>();
        view.TMSIcon = o.AddImage("TMSIcon", SpriteNames.MilestoneBanner, new Vector2(300, 100), new Vector2(-270, 50));
        view.TMSIcon.PreserveAspect = true;
        view.TMSIcon.RaycastTarget = false;
        view.TMSName = UiStyle.Caption(view.TMSIcon.SceneObject, "TMSName", null, 30, new Vector2(240, 50), new Vector2(0, 6));
        view.TDTitle = UiStyle.Label(o, "TDTitle", "MILESTONE_TITLE", 38, new Vector2(320, 50), new Vector2(140, 80));
        view.TMSDes = UiStyle.Label(o, "TMSDes", null, 34, new Vector2(300, 44), new Vector2(-270, -14), UiStyle.Met);
        view.TDDes = UiStyle.Label(o, "TDDes", null, 30, new Vector2(500, 76), new Vector2(160, 22));
        view.TDNumber = UiStyle.Label(o, "TDNumber", null, 36, new Vector2(120, 50), new Vector2(370, -70));
        // This length also sets how many floors SetupData checks, and the "/10" written there has
        // to agree with it.
        view.TMSFloorIcon = new Image[10];
        for (int i = 0; i < 10; i++)
        {
            // The icons run from x = -380 to 250 in steps of 70, which keeps them left of the
            // count at 370.
            var icon = o.AddImage("Floor" + (i + 1), null, new Vector2(60, 60), new Vector2(-380 + (i * 70), -70));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            view.TMSFloorIcon[i] = icon;
        }
        return view;
    }

    public void SetupData()
    {
        // Without a DataManager the row is left as it was.
        if (!DataManager.IsIn(Runtime))
            return;
        var data = DataManager.Of(Runtime);
        var next = data.GetNextBoostTotalMileStone();
        // The milestone's key is the count each floor must reach; its value goes into the texts as
        // the profit factor.
        int need = next.KeyInt();
        var c = CultureInfo.InvariantCulture;
        if (TDDes != null)
            TDDes.Value = TextFormat.Invariant(Language.GetKey("MILESTONE_ALL_FLOORS_DES"), need, next.Value);
        if (TMSName != null)
            TMSName.Value = TextFormat.Invariant(Language.GetKey("MILESTONE_ALL_FLOORS_NAME"), need);
        if (TMSDes != null)
            TMSDes.Value = TextFormat.Invariant(Language.GetKey("MILESTONE_ALL_PROFIT"), next.Value);
        // Null when no GamePlayController is present, which sends every floor to the stored model
        // below.
        var floors = GamePlayController.IsIn(Runtime) ? GamePlayController.Of(Runtime) : null;
        int reached = 0;
        for (int type = 1; type <= TMSFloorIcon.Length; type++)
        {
            var floor = floors?.GetFloorController(type);
            // A floor without a controller is judged by its stored number: with a need of 25, 24
            // fails and 25 passes.
            bool has = floor != null ? floor.CheckMileStone(need) : data.GetFloorData(type).FloorModel.CurrentNumber >= need;
            // Floor types start at 1, the icon array at 0.
            var icon = TMSFloorIcon[type - 1];
            icon.Sprite = SpriteNames.IconFloor(data.CurrentJob, type);
            icon.Color = has ? Color.White : Color.Black;
            if (has)
                reached++;
        }
        if (TDNumber != null)
            TDNumber.Value = string.Format(c, "{0}/10", reached);
    }
}
