namespace Talvoran.Game;

/// <summary>Keeps the detail of the shaders, above all the sea's, in step with the renderer's quality level.</summary>
public sealed class ShaderQuality_water : Component
{
    private int mCurrent = 600;

    protected override void OnUpdate()
    {
        var limit = Runtime.Device.QualityIndex * 100 + 100;
        if (limit != mCurrent)
            Runtime.Device.ShaderDetailLimit = mCurrent = limit;
    }
}
