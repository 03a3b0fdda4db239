/*
 * Sends cars through the town while IsCanCreatNewCar is set, which CityPage does on opening. At
 * each half-second tick a pooled car gets a random path through the streets, follows it and goes
 * back to the pool at its end. CityPage clears the flag on closing and then calls RecylseAllCar
 * for the cars still driving.
 */
namespace Haokui.Game;

/// <summary>The town's traffic. Its node is the layer that the cars drive in.</summary>
public sealed class CarManager : SingletonComponent<CarManager>
{
    private const int QuickestDrive = 10;
    private const int SlowestDrive = 19;

    private static readonly Template Car = new("car", () => new Picture().With(new CarItem()));

    private readonly List<PathNode> BeginPos = Streets.Build();
    private readonly List<CarItem> cars = [];
    private readonly Interval time = new(0.5f);
    private readonly Interval laba_time = new(3);

    public IReadOnlyList<CarItem> Caritems => cars;

    public bool IsCanCreatNewCar { get; set; }

    /// <summary>
    /// Works on a copy, because Recycle removes from the list that is being walked.
    /// </summary>
    public void RecylseAllCar() => cars.ToList().ForEach(Recycle);

    protected override void OnFrame(float deltaTime)
    {
        if (!IsCanCreatNewCar)
        {
            return;
        }

        if (time.Tick(deltaTime))
        {
            CreatNewCar();
        }

        if (laba_time.Tick(deltaTime))
        {
            SoundManager.Instance.PlayEx(EnFx.car);
        }

        SortByDepth();
    }

    private List<Vector2> GetRandomPath()
    {
        PathNode node = Chance.Pick(BeginPos);
        List<Vector2> path = [node.Position];
        // The walk ends only at a node without successors, so each route from a starting node must
        // lead to one.
        while (node.SubNodes.Count > 0)
        {
            node = Chance.Pick(node.SubNodes);
            path.Add(node.Position);
        }

        return path;
    }

    private void CreatNewCar()
    {
        List<Vector2> path = GetRandomPath();
        CarItem car = GeneralUtils.CloneObjectFromPool<CarItem>(Car, Node);
        cars.Add(car);
        // The type comes before the first facing, which needs its sprites.
        car.RandowChangeCarType();
        car.Node.Position = path[0];
        FaceOnFrom(0);
        // The time does not depend on the path's length, so cars differ in speed.
        int seconds = Chance.Range(QuickestDrive, SlowestDrive + 1);
        car.Node.Follow(new Route(path), seconds, Ease.Linear, FaceOnFrom).Then(() => Recycle(car));

        void FaceOnFrom(int point)
        {
            // The last point has no next one, so the car keeps its facing there: with three points
            // it turns at 0 and 1 only.
            if (point + 1 < path.Count)
            {
                car.Face(path[point], path[point + 1]);
            }
        }
    }

    private void Recycle(CarItem car)
    {
        // Stops the drive first, or a car recycled midway would still be moved while in the pool.
        car.Node.KillTweens();
        GeneralUtils.RecylseToPool(car.Node, isRestParent: true);
        cars.Remove(car);
    }

    // The lower of two cars is the nearer. The order changes slowly, so one pass a frame keeps up with it.
    private void SortByDepth()
    {
        // Going from the end to the start carries the farthest car to the back in one pass, while
        // others may need more frames. Heights 10, 30, 20 become 30, 10, 20 and, in the next
        // frame, 30, 20, 10.
        for (int i = Node.Children.Count - 1; i > 0; i--)
        {
            if (Node.Children[i].Y > Node.Children[i - 1].Y)
            {
                Node.Children[i].SetSiblingIndex(i - 1);
            }
        }
    }
}
