/*
 * Plays through an instant camera, a cigarette and a syringe in a running game. Each test starts
 * its own day, puts the tool in the player's hand with Take, and then acts through the player. The
 * outcome is read from hands, sockets, joints and files, so the waits between an action and its
 * check are part of the test.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items.Instruments;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Tools.Attachments;
using GateDuty.Game.Tools.Burning;
using GateDuty.Game.Tools.Healing;
using GateDuty.Game.Tools.Photos;

namespace GateDuty.Playtests.Instruments;

public sealed class NoveltyInstrumentsPlaytest : InstrumentsPlaytest
{
    [Fact]
    public void A_photo_goes_to_the_left_hand_and_to_a_file_and_hangs_on_the_wall_next_day()
    {
        using var game = StartDay();
        Take(game, Photography.InstantCamera);
        AimAtFace(game);
        game.Wait(1);
        game.Screenshot("camera");

        game.Player.Use();
        game.WaitUntil(() => HandsGrabber.Instance.IsGrabbedLeft, seconds: 2);
        game.Wait(0.6f);
        game.Screenshot("photo");
        // The card in hand carries a RenderTexture, so its pixels have to be read back before they
        // can be compared with the file.
        var print = Graphics.Read((RenderTexture)HandsGrabber.Instance.GrabbedGripLeft!.Pickup.Require<Photocard>().Photo!);

        var file = File.ReadAllBytes(Path.Combine(game.DataFolder, "Polaroid", "Photo (0).jpg"));
        var saved = Texture.Decode(file)!;
        // A JPEG starts with the bytes FF D8, so this checks the format itself and not just the
        // extension.
        Assert.Equal([0xFF, 0xD8], file[..2]);
        // JPEG loses detail, so the pixels only have to be close: differences of 2, 0 and 4
        // average 2 and pass.
        Assert.InRange(saved.Pixels.Zip(print.Pixels, (a, b) => Math.Abs(a - b)).Average(), 0, 5);

        DayService.Instance.GetCurrentDay().AmountOfClientToCompleteDay = 1;
        game.Player.Drop();
        game.Shift.FinishDay();
        game.Player.WalkTo(HallLayout.PhotoWall.Face.Position, within: 1.6f);
        game.Screenshot("photo-wall");
        // The wall is compared with the decoded file, not with the print, so the match can be
        // exact. Single also fails on an empty wall or a second card.
        Assert.Equal(saved.Pixels, Assert.Single(game.Find<PhotoGallery>().GetAllInChildren<Photocard>()).Photo!.Pixels);
    }

    [Fact]
    public void A_lit_cigarette_burns_down_in_the_mouth_and_is_spat_out()
    {
        using var game = StartDay();
        var mouth = game.Shift.Client.MouthSocket;
        var cigarette = Take(game, Cigarettes.Single).Require<Cigarette>();
        game.Player.AttachTo(mouth);
        game.Wait(1);
        Assert.False(cigarette.IsLit);

        var flame = new Entity("Flame", cigarette.TabakTransform) { Tag = FirePool.FireTag, Layer = Layers.Default };
        // Once it has no parent, the flame no longer follows the cigarette it was placed by.
        flame.Transform.SetParent(null);
        flame.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        game.Wait(4);
        game.Screenshot("cigarette");

        // WaitUntil gives back the time it took. With the 4 s already waited, the cigarette lasts
        // about 10 s from the flame's arrival.
        Assert.InRange(game.WaitUntil(() => !mouth.IsAttached, seconds: 7), 5.8f, 6.2f);
        Assert.False(cigarette.IsLit);
    }

    [Fact]
    public void A_thrown_syringe_sticks_in_the_client()
    {
        using var game = StartDay();
        var syringe = Take(game, Syringes.Booster).Require<Syrenge>();
        AimAtChest(game);
        game.Screenshot("syringe");

        game.Player.Throw();

        // The test rests on this wait: the joint must hold the syringe to a body that belongs to a
        // client.
        game.WaitUntil(() => syringe.Joint?.ConnectedBody?.GetInParents<ClientConfig>() is not null, seconds: 1);
    }
}
