namespace Haokui.Tools;

/// <summary>A feature's pictures. The gallery finds every album of this assembly.</summary>
internal interface IAlbum
{
    IEnumerable<Shot> Shots();
}
