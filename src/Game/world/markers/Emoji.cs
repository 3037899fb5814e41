namespace Driftdeck.World;

/// <summary>Shows how a helper feels, one emoji at a time.</summary>
public sealed class Emoji : Component
{
    public EmojiData[] _emojiData = [];

    public enum EEmoji
    {
        SAD,
        SCARED,
    }

    public void ShowEmoji(EEmoji emoji) => ShowOnly(emoji);

    public void RemoveEmoji() => ShowOnly(null);

    protected override void OnCreate() => RemoveEmoji();

    private void ShowOnly(EEmoji? emoji)
    {
        foreach (EmojiData entry in _emojiData)
        {
            entry._pfx.SetActiveIfSet(entry._emoji == emoji);
        }
    }

    /// <summary>An emoji and the object that shows it.</summary>
    public sealed class EmojiData
    {
        public EEmoji _emoji;
        public SceneObject? _pfx;
    }
}
