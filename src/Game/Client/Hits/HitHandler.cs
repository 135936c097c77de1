namespace GateDuty.Game.Client.Hits;

/// <param name="source">What struck, when it is known.</param>
/// <param name="point">Where, in world space.</param>
/// <param name="impulse">The velocity of the blow, m/s.</param>
/// <param name="trigger">The slowest blow that the receiver would have felt, m/s.</param>
internal delegate void HitHandler(Entity? source, Vector3 point, Vector3 impulse, float trigger);
