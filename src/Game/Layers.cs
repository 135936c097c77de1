using GateDuty.Engine.Physics;

namespace GateDuty.Game;

/// <summary>What each of the 32 layers is for.</summary>
internal static class Layers
{
    /// <summary>The hall and anything else that needs no layer of its own.</summary>
    public const int Default = 0;

    /// <summary>Aiming through it keeps the ticket from being offered.</summary>
    public const int NoTicketZone = 3;

    public const int Ui = 5;
    public const int Player = 6;
    public const int Hands = 7;

    /// <summary>Loose things that a hand can take.</summary>
    public const int Pickup = 8;

    /// <summary>The ragdoll bones of every character.</summary>
    public const int Body = 9;

    /// <summary>World buttons, suitcases and shop cells: aimed at, never picked up.</summary>
    public const int Control = 10;

    public const int Socket = 11;

    /// <summary>An instrument's trigger volume, which notices bodies and items wherever they are kept.</summary>
    public const int Sensor = 12;

    /// <summary>An item while a socket holds it.</summary>
    public const int Socketed = 13;

    public const int ClosedPocket = 15;

    /// <summary>Tears and the like, which touch only the hall.</summary>
    public const int Droplet = 18;

    /// <summary>Unseen walls across the doorways that stop the player and nothing else.</summary>
    public const int PlayerBarrier = 20;

    /// <summary>The meshes with which garments mask what is under them.</summary>
    public const int StencilMask = 21;

    /// <summary>Fires, which a flame finds but nothing bumps into.</summary>
    public const int Flame = 22;

    /// <summary>Drawn only by the x-ray cameras.</summary>
    public const int ScannerOnly = 25;

    /// <summary>What hides things from the crosshair: the hall and its furniture.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(Default);

    /// <summary>What the crosshair and taps look for.</summary>
    public static readonly LayerMask Aimed = LayerMask.Of(NoTicketZone, Pickup, Body, Control, Socketed);

    /// <summary>Says which layers pass through each other, setting off no triggers either. All others collide.</summary>
    public static void SetUpCollisions()
    {
        foreach (var layer in new[] { NoTicketZone, Ui, ClosedPocket, Flame, ScannerOnly })
            Separate(layer, [.. Enumerable.Range(0, 32)]);
        Separate(Player, Hands, Pickup, Socketed, Socket);
        Separate(Socketed, Socketed, Body, Control);
        Separate(Socket, Default, Body, Control, Socket, Socketed);
        Separate(Hands, Hands);
        Separate(Sensor, [.. Enumerable.Range(0, 32).Except([Body, Pickup, Socketed])]);
        Simulation.Current.IgnoreLayerCollision(Sensor, ClosedPocket, ignore: false);
        Separate(PlayerBarrier, [.. Enumerable.Range(0, 32).Except([Player])]);
        Separate(Droplet, [.. Enumerable.Range(1, 31)]);
    }

    private static void Separate(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            Simulation.Current.IgnoreLayerCollision(layer, other);
    }
}
