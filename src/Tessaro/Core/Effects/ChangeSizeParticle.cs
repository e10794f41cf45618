/*
 * Overwrites its object's local scale, so repeated calls do not compound.
 */
namespace Tessaro.Core.Effects;

/// <summary>Scales an effect.</summary>
public sealed class ChangeSizeParticle : Component
{
    public void SetSize(Vector3 localSize, float scale) => Object.LocalScale = localSize * scale;
}
