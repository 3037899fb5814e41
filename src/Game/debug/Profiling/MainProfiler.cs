namespace VelkoEngine;

/// <summary>The profiler that the debug menu switches on and off. It outlives scenes.</summary>
public class MainProfiler : DebugProfilerBase
{
    private static MainProfiler? _instance;

    public static MainProfiler _pInstance
    {
        get
        {
            EnsureInstance(ref _instance);
            _instance.SceneObject.KeepAcrossScenes();
            return _instance;
        }
    }
}
