namespace Driftdeck.Content.Props;

/// <summary>The helicopters, the chest and the tutorial's markers.</summary>
public static class PropTemplates
{
    private static readonly Color Yellow = Color.Hex("#FFC933");

    public static Template<Helicopter> Helicopter { get; } = new("Helicopter", root =>
    {
        root.Transform.LocalScale = new Vector3(1.5f);
        root.Transform.Rotation = Quaternion.Euler(0, -90, 0);
        var visual = root.AddPart("Visual", Hull);
        AnimatorState[] states =
        [
            Flight("FlyOut", 4, (0, 0, 3, 0), (1, 30, 25, 30)),
            Flight("FlyInFast", 3, (0, 10, 18, -25), (1, 0, 3, 0)),
            Flight("FlyIn", 4, (0, 20, 25, -40), (1, 0, 3, 0)),
            new(new AnimationClip("Hover", 1).Move("Visual", (0, 0, 3, 0))) { When = AnimatorState.Always },
        ];
        root.Add(new Helicopter
        {
            _visual = visual.Transform,
            _jumpToPoint = visual.AddChild("Door", new Vector3(-1.5f, 0, 0)).Transform,
            _animator = root.Add(new Animator(new AnimatorGraph(
                [.. states[..3].Select(state => new AnimatorParameter(state.Name, ParameterKind.Trigger))], states))),
        });
    });

    public static Template<CrashedHelicopter> CrashedHelicopter { get; } = new("Crashed Helicopter", root =>
    {
        root.Transform.Position = new Vector3(0, GlobalDefines.GROUND_LEVEL, -60);
        var visual = root.AddPart("Visual", Hull);
        var crash = new AnimationClip("Crash", 2.8f).Move("Visual", (0, -30, 30, -30), (1, 0, 0, 0));
        root.Add(new CrashedHelicopter
        {
            _characterPoint = visual.AddChild("Seat").Transform,
            _animation = root.Add(new Animator(
                new AnimatorGraph([], [new AnimatorState(crash) { Until = AnimatorState.Never }]))),
        });
    });

    public static Template<Chest> Chest { get; } = new("Chest", root =>
    {
        var box = Models.Named("Chest", () => Shape.Box(2, 1.4f, 1.4f, Yellow, 0.2f));
        root.Add(new BoxCollider { Size = new Vector3(2) });
        root.Add(new Chest { _visual = root.AddPart("Visual", box).Transform });
    });

    public static Template<DirectionArrow> DirectionArrow { get; } = new("Direction Arrow", root =>
    {
        root.AddModel("Arrow/Direction", () => Shape.Cone(0.6f, 1.4f, Yellow).Turned(90, 0, 0).At(0, 0.5f, 0));
        root.Add(new DirectionArrow());
    });

    public static Template TutorialArrow { get; } = new("Tutorial Arrow", root =>
        root.AddModel("Arrow/Tutorial", () => Shape.Cone(1, 2, Yellow).Turned(180, 0, 0)));

    public static Template JumpIcon { get; } = new("Jump Icon", root =>
        root.AddModel("Arrow/Jump", () => Shape.Ring(1.2f, 0.25f, Yellow)));

    private static Mesh Hull => Models.Named("Helicopter/Hull", () => Shape.Box(3, 3, 7, Color.Hex("#E5533C"), 0.6f).Grounded());

    private static AnimatorState Flight(string name, float seconds, params (float, float, float, float)[] path) =>
        new(new AnimationClip(name, seconds).Move("Visual", path))
        {
            Trigger = name,
            Until = name == "FlyOut" ? AnimatorState.Never : null,
            FadeSeconds = 0,
        };
}
