/*
 * Films the animation clips of three character templates and saves them seven to a sheet, one row
 * of eight frames per clip. Make reads the clips from each prototype's animator, and Film then
 * clears the studio and builds a fresh character for each clip. The photos are made lazily, while
 * the studio's Save lists them.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>Every clip of every kind of character as a strip of frames.</summary>
public sealed class ClipsSheet : ISheet
{
    private const int Frames = 8;
    private const int FrameSize = 170;
    private const int ClipsOnPage = 7;

    public void Make(Studio studio)
    {
        var filmed = new HashSet<AnimationClip>();
        Template[] kinds = [CharacterTemplates.Player, CharacterTemplates.Helper, CharacterTemplates.Zombie];
        foreach (var template in kinds)
        {
            var animator = template.Prototype.GetInChildren<Animator>(includeInactive: true)!;
            // The set outlives the loop, so a clip shared by several kinds is filmed only with the
            // first of them: Add returns false for the later ones.
            var clips = animator.Clips.Where(filmed.Add).ToList();
            foreach (var (index, page) in clips.Chunk(ClipsOnPage).Index())
            {
                var name = $"clips-{template.Name.ToLowerInvariant()}-{index + 1}";
                studio.Save(name, Frames, page.SelectMany(clip => Film(studio, template, clip)));
            }
        }
    }

    private static List<Photo> Film(Studio studio, Template template, AnimationClip clip)
    {
        studio.Clear();
        var character = template.Instantiate().Require<CharacterBase>();
        Equip(character, clip.Name);

        // A second animator plays just this clip, whatever parameters would otherwise be needed to reach it.
        character._animator.Enabled = false;
        AnimatorState[] onlyThisClip = [new(clip) { When = AnimatorState.Always }];
        character.SceneObject.Add(new Animator(new AnimatorGraph([], onlyThisClip)));

        var isHanging = clip.Name == "Hang";
        studio.AddFloor(isHanging ? -3 : 0);
        studio.Frame(new Bounds(Vector3.Up * (isHanging ? 0.4f : 1.8f), new Vector3(3.1f)), yaw: 235, pitch: 20);
        // One step of game time passes before the first photo, so each frame shows the clip a step
        // later than its caption says.
        studio.Run(FrameLoop.StepSeconds);
        return studio.Strip(clip.Name, clip.Length, Frames, FrameSize, FrameSize);
    }

    private static void Equip(CharacterBase character, string clip)
    {
        // What a character holds follows from the clip's name. A zombie matches neither branch and
        // is filmed as its template makes it.
        if (character.OrNull() is Player player)
        {
            player.EquipBat(clip is not ("Kick" or "Cheer" or "Jump"));
            player._handHoldingHook.SetActive(clip == "Kick");
        }
        else if (character.OrNull() is Helper helper)
        {
            helper._axe!.SetActive(clip == "ToolSwing");
            helper._hammer!.SetActive(clip == "Hammer");
            helper._bat!.SetActive(clip == "BatReady");
        }
    }
}
