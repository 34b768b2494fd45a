namespace WhiskerHeights.Economy;

/// <summary>One job (topic) with its ten floors.</summary>
public sealed class HouseModel
{
    public int Job;
    public List<FloorModel> ListFloor = [];

    /// <summary>Carried in the save; nothing updates it.</summary>
    public double LikePerSec;

    public HouseModel()
    {
    }

    public HouseModel(HouseModel other)
    {
        Job = other.Job;
        LikePerSec = other.LikePerSec;
        ListFloor = other.ListFloor.ConvertAll(static f => new FloorModel(f));
    }

    /// <summary>A house of ten closed floors, types 1 to 10.</summary>
    public static HouseModel CreateClosed(int job)
    {
        var house = new HouseModel { Job = job };
        for (int type = 1; type <= 10; type++)
            house.ListFloor.Add(new FloorModel(type, job));
        return house;
    }
}
