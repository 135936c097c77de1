/*
 * Names an axis's freedom in a joint; Free, being zero, is the default.
 */
namespace GateDuty.Engine.Physics;

public enum JointMotion
{
    Free,
    Limited,
    Locked,
}
