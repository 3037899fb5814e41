namespace Driftdeck.Content.Popups;

/// <summary>The two bars beneath the counters: a level's goal, and the home's next level.</summary>
internal static class ProgressBars
{
    private const float Width = 560;
    private const float BarHeight = 62;
    private const float FromTop = -222;
    private const float NoteText = 34;

    // Beneath the settings button, from the screen's right edge.
    private const float RightInset = 330;
    private const float FromTopAtTheRight = FromTop - 60;

    // At the top's middle, or where the goal's bar would hide a price or the player there, at the right: in a wide
    // window the raft's far side shows just under the middle.
    private static readonly HeldByPlace.Spot[] GoalPlaces =
    [
        new(TextAnchor.UpperCenter, new Vector2(0, FromTop)),
        new(TextAnchor.UpperRight, new Vector2(-RightInset, FromTopAtTheRight)),
    ];

    public static void AddTo(SceneObject facade)
    {
        AddGoalsBar(facade.AddScreen<ScreenOverlayGoalsProgressBar>(Depth.GoalsBar));
        AddLevelBar(facade.AddScreen<ScreenOverlayLevelBar>(Depth.LevelBar));
    }

    private static void AddGoalsBar(ScreenOverlayGoalsProgressBar goals)
    {
        // The bar fades and pops by itself, so the place that gives way to what is kept in sight holds it from outside.
        var holder = goals.AddRect("Goal Place", Width, 150);
        holder.With(new HeldByPlace(holder, GoalPlaces, GoalPlaces));
        var panel = holder.AddRect("Goal", Width, 150);
        goals._panelCanvas = panel.With(new UIGroup());

        var bar = panel.AddBar(Width, BarHeight, Palette.Green).At(0, -26);
        goals._progressBarBackground = bar.SceneObject;
        goals._progressBarImg = bar.Fill;
        goals._progressText = bar.AddCaption("", 40).Inset(24, 24, 0, 3).Translated();
        goals._goalText = bar.AddCaption("", 46, Width + 40, 64).At(0, 66).Translated();

        // Wood held before the goal began does not count towards it, and "0 / 12" with three in hand needs saying so.
        var note = bar.AddCaption("", NoteText, Width + 40, 50).At(0, -BarHeight / 2 - 26).Localised("GOAL_NEW_ONLY");
        bar.With(new ShownWhile(note.SceneObject, CountsOnlyNewOnes));
        goals._rewardReactIcon = panel.AddIcon(Icons.Coins, 104).At(Width / 2, -20).With(new ReactBounce());

        goals._completeText = panel.AddCaption("", 84, Width + 80, 120).Tinted(Palette.Gold).Hidden();
        goals._goalCompleteReact = goals._completeText.Localised("GOAL_COMPLETE").With(new ReactBounce());

        var coin = panel.AddIcon(Icons.Coin, 120).At(-80, 0).Hidden();
        (goals._coinIcon, goals._coinsRewardRect) = (coin.With(new ReactBounce()), coin.UIRect);
        goals._rewardAmountText = panel.AddCaption("", 84, 260, 120).Aligned(TextAnchor.MiddleLeft).At(120, 0).Hidden();
    }

    /// <summary>
    /// Gathering and building count from the goal's start; survivors saved earlier on the level count too.
    /// </summary>
    private static bool CountsOnlyNewOnes()
    {
        var raft = GameManager._pRaft;
        var goal = raft == null ? null : raft._pCurrentRaftGoal;
        return goal is { _type: Raft.Goal.EGoalType.COLLECT_RESOURCE or Raft.Goal.EGoalType.EXPAND_RAFT };
    }

    private static void AddLevelBar(ScreenOverlayLevelBar levels)
    {
        const float badgeColumn = Width / 2 + 56;

        var panel = levels.AddRect("Levels", Width, 150).Pin(TextAnchor.UpperCenter, 0, FromTop).Popping();
        var bar = panel.AddBar(Width, BarHeight + 8, Palette.Orange);
        levels._progressBarImg = bar.Fill;
        levels._progressText = bar.AddCaption("", 46, 220, 64).At(50, 2);
        levels._helperIcon = bar.AddIcon(Icons.Helpers, 110).At(-105, 10).With(new ReactBounce());
        levels._currentLevelText = AddLevelBadge(panel, -badgeColumn, Palette.White);
        levels._nextLevelText = AddLevelBadge(panel, badgeColumn, Palette.Gold);

        var cheer = panel.AddCaption("", 96, 1000, 150).Tinted(Palette.Gold.WithAlpha(0)).At(0, -330);
        cheer.Localised("LEVEL_UP").With(new FadeInUpandOut { _fadeInDistance = 40, _fadeOutDistance = 40 });
    }

    private static Label AddLevelBadge(UIRect panel, float x, Color color) =>
        panel.AddIcon(Icons.Home, 140).At(x, 10).AddCaption("", 62, 90, 80).Tinted(color).At(0, -22);
}
