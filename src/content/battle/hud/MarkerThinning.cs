namespace Talvoran.Content;

/// <summary>Keeps a crowd of markers readable: a far enemy has only a small frame, and no bar or name.</summary>
internal sealed class MarkerThinning(UIController hud) : Component
{
    // The frame has its full size by the time that a missile can lock on.
    private const float NearUpTo = 2000;
    private const float FarFrom = 2700;
    private const float FarFrameScale = 0.62f;

    protected override void OnAnimate()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var enemy in AIPool.instance.AIList)
        {
            var slot = enemy.TypeIndex;
            if (enemy.isdie || slot >= hud.frameflags.Count || slot >= hud.hplist.Count)
                continue;
            var nearness = Maths.SmoothStep(FarFrom, NearUpTo, Vector3.Distance(enemy.Node.Position, camera.Node.Position));
            hud.frameflags[slot].Node.LocalScale = new(Maths.Lerp(FarFrameScale, 1, nearness));
            hud.hplist[slot].Alpha = nearness;

            // A name's own alpha belongs to the fader that keeps names apart.
            if (slot < hud.aiplanenames.Count)
                hud.aiplanenames[slot].Color = hud.aiplanenames[slot].Color.WithAlpha(nearness);
        }
    }
}
