namespace VelkoEngine;

/// <summary>Records that the game was started through the scene that holds this component.</summary>
public class RunFromMain : Component
{
    public const string LOG_TAG = "[RunFromMain] ";

    public static bool _pDidRunFromMain { get; private set; }

    protected override void OnCreate() => _pDidRunFromMain = true;
}
