namespace Driftdeck.Playtest.Gallery;

/// <summary>
/// Something to look at. The gallery finds every such class by itself, and knows it by its name in lower case
/// without "Sheet".
/// </summary>
public interface ISheet
{
    void Make(Studio studio);
}
