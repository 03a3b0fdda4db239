namespace Haokui.Game;

/// <summary>
/// The graph of the town's lanes. Cars keep to the right and enter and leave out of sight. They turn only from a cross street into
/// a long one, which keeps the graph free of cycles and every drive about as long as the town is wide.
/// </summary>
internal static class Streets
{
    private const float LaneOffset = TownPlan.StreetWidth / 4;

    /// <summary>This far beyond the picture a car cannot be seen.</summary>
    private const float OutOfSight = 40;

    /// <summary>Lays out the graph and gives the nodes at which routes begin.</summary>
    public static List<PathNode> Build() => [.. Lanes(heading: 1), .. Lanes(heading: -1)];

    /// <param name="heading">1 for the lanes that lead down the picture, -1 for those that lead up.</param>
    private static List<PathNode> Lanes(int heading)
    {
        int[] corners = [.. Enumerable.Range(TownPlan.FirstBlock, TownPlan.LastBlock - TownPlan.FirstBlock + 1).OrderBy(i => i * heading)];
        List<PathNode> starts = [];
        Dictionary<Vector2, PathNode> turnings = [];
        foreach (int x in corners)
        {
            AddLane(corners.Select(y => Corner(x, y))).ForEach(node => turnings[node.Position] = node);
        }

        foreach (int y in corners.Where(TownPlan.HasStreetAfter))
        {
            foreach (PathNode node in AddLane(corners.Select(x => Corner(x, y))).Where(node => IsInSight(node.Position)))
            {
                // Straight on is listed twice, so that most cars pass a crossing.
                node.SubNodes.AddRange([node.SubNodes[0], turnings[node.Position].SubNodes[0]]);
            }
        }

        return starts;

        Vector2 Corner(int x, int y) =>
            TownPlan.ToPicture((new Vector2(x + 0.5f, y + 0.5f) * TownPlan.Pitch) + (new Vector2(-LaneOffset, LaneOffset) * heading));

        List<PathNode> AddLane(IEnumerable<Vector2> street)
        {
            List<Vector2> points = [.. street];
            (int first, int last) = (points.FindIndex(IsInSight), points.FindLastIndex(IsInSight));
            List<PathNode> lane = first < 0 ? [] : points[(first - 1)..(last + 2)].ConvertAll(point => new PathNode(point));
            for (int i = 1; i < lane.Count; i++)
            {
                lane[i - 1].SubNodes.Add(lane[i]);
            }

            starts.AddRange(lane.Take(1));
            return lane;
        }
    }

    private static bool IsInSight(Vector2 point) => TownPlan.IsInPicture(point, OutOfSight);
}
