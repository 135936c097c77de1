/*
 * Washes from two sources that both end in Clean, which draws every brush at a point and makes the
 * client smile. The collision callbacks only record a touch on a body layer, and Update then
 * cleans at each of its contact points. Without a touch, Update uses the hovered client and hit
 * point, but only while the sponge circles.
 */
using GateDuty.Engine.Physics;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Tools.Grooming;

/// <summary>Washes a client wherever the sponge touches, or under the aim while it circles.</summary>
internal sealed class TatooSponge : Component, ICollisionStay, ICollisionExit
{
    internal required Sponge Sponge;
    internal required LayerMask BodyLayerMask;

    /// <summary>Default: the painters on this entity.</summary>
    internal List<WorldspacePainter> Brushes = [];
    internal float SmileEmotionDuration = 2;

    private Collision _lastTouchedCollision;
    private ClientConfig? _client;
    private bool _isTouching;

    public void OnCollisionStay(Collision collision)
    {
        if (BodyLayerMask.Contains(collision.Entity.Layer))
            (_lastTouchedCollision, _isTouching) = (collision, true);
    }

    public void OnCollisionExit(Collision collision)
    {
        if (BodyLayerMask.Contains(collision.Entity.Layer))
            (_client, _isTouching) = (null, false);
    }

    protected override void Awake()
    {
        if (Brushes.Count == 0)
            Brushes = GetAll<WorldspacePainter>();
    }

    protected override void Update()
    {
        if (_isTouching)
            CleanContacts();
        else if (Sponge.InUse && HoverService.Existing is { HoveredItemClient: { } client } hover)
            Clean(client, hover.HoveredItemHit.Point);
    }

    private void CleanContacts()
    {
        // The touch is used up here, so washing goes on only while OnCollisionStay keeps setting
        // the flag. An Update with no new report takes the hover branch instead.
        _isTouching = false;
        // The client is kept until a body collider is left, which saves a search through the
        // parents each time. A container that is not a ClientConfig gives null, and nothing is
        // washed.
        _client = _client.OrNull() ?? _lastTouchedCollision.Collider.GetInParents<IPaintableContainer>() as ClientConfig;
        if (_client is null)
            return;

        foreach (var contact in _lastTouchedCollision.Contacts)
            Clean(_client, contact.Point);
    }

    private void Clean(ClientConfig client, Vector3 point)
    {
        foreach (var brush in Brushes)
            brush.Draw(client, point);
        client.EmotionsController.ChangeEmotion(Emotion.Smile, SmileEmotionDuration);
    }
}
