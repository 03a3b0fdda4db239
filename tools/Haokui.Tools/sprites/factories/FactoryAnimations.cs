namespace Haokui.Tools;

/// <summary>The loops that play over the factory pictures, composed from the drawings in the parts folder.</summary>
internal sealed class FactoryAnimations : ISpriteFamily
{
    public IEnumerable<(string Path, string Svg)> Draw() =>
        Loops("ani_factory", EarthFactoryLoops.All).Concat(Loops("ani_factory_sub", MarsFactoryLoops.All));

    private static IEnumerable<(string Path, string Svg)> Loops(string prefix, IReadOnlyList<Action<FactoryFrame>> loops)
    {
        for (var factory = 0; factory < loops.Count; factory++)
        {
            for (var index = 0; index < FactoryFrame.PerLoop; index++)
            {
                var frame = new FactoryFrame(index);
                loops[factory](frame);
                yield return ($"factories/{prefix}{factory + 1}_{index + 1}", frame.ToSvg());
            }
        }
    }
}
