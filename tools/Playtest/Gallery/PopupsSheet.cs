/*
 * Walks through the game's screens with PopupTour and shoots each one wide and in five languages,
 * and the settings in every language. Photos are gathered under a set name during the tour and
 * saved afterwards, ten to a sheet for each set.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>Every screen over the real game: in both window shapes, and in the languages hardest to set.</summary>
public sealed class PopupsSheet : ISheet
{
    private const int PhotosOnASheet = 10;

    private static readonly string[] HardLanguages = ["DE", "TH", "HI", "ZHHANS"];

    public void Make(Studio studio)
    {
        studio.Camera.SceneObject.DestroyNow();
        List<(string Set, Photo Photo)> photos = [];
        foreach (var name in PopupTour.Visit())
        {
            photos.Add(("wide", new Photo(name, studio.Shoot(1280, 720))));
            foreach (var language in name == "Settings" ? TextTable.Languages : [])
            {
                photos.Add(("settings", InLanguage(language, language)));
            }

            // AddRange takes these photos at once, while the screen is still up. English comes
            // last, so the tour goes on in English and the next wide photo is in it.
            photos.AddRange(HardLanguages.Append("EN").Select(language => (language, InLanguage(language, name))));
        }

        foreach (var set in photos.GroupBy(entry => entry.Set, entry => entry.Photo))
        {
            foreach (var (page, sheet) in set.Chunk(PhotosOnASheet).Index())
            {
                studio.Save($"popups-{set.Key}-{page + 1}", set.Key == "wide" ? 3 : 5, sheet);
            }
        }

        Photo InLanguage(string language, string caption)
        {
            LocalisationFacade.Instance.language = language;
            return new Photo(caption, studio.Shoot(540, 960));
        }
    }
}
