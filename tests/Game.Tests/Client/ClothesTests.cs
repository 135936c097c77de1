/*
 * Tests garments from being offered, thrown or grabbed to being worn, pulled off or left behind.
 * Wear creates a garment already on a client, while Loose creates one away from everybody that
 * then goes through Dress, a hand or a throw. A client's ClothesController decides what may go on
 * or come off by layer and body part, and the ragdoll, animator and paintables must follow its
 * list. Undressing and dressing can take several frames, which is why many checks wait.
 */
using GateDuty.Content.Motion;
using GateDuty.Content.Wardrobe;
using GateDuty.Content.Wardrobe.Cuts;
using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;

namespace GateDuty.Game.Tests.Client;

public sealed class ClothesTests : DressingRoomTest
{
    private static ClothesController Clothes => First.ClothesController;

    [Theory]
    [InlineData("Yellow T-shirt", "Spine Chest UpperArm")]
    [InlineData("Navy blazer", "Spine Chest UpperArm Forearm")]
    [InlineData("Orange gilet", "Spine Chest")]
    [InlineData("Blue jeans", "Hips Thigh Shin")]
    [InlineData("Tartan skirt", "Hips Thigh")]
    [InlineData("Flowery sundress", "Hips Thigh Spine Chest")]
    [InlineData("Hiking boot", "Foot")]
    public void A_garment_is_pulled_off_by_the_parts_that_it_visibly_covers(string garment, string parts)
    {
        // Left bones are dropped and "Right" is cut from the rest, so a pair appears once:
        // RightFoot becomes "Foot". The names keep the order of the prototype's bones.
        var covered = Wardrobes.Garments[garment].Prototype.Bones.Keys.Where(bone => !bone.StartsWith("Left"));
        Assert.Equal(parts, string.Join(' ', covered).Replace("Right", ""));
    }

    [Theory]
    [InlineData("Blue shirt", "Navy blazer", true)]
    [InlineData("Navy blazer", "Blue shirt", false)]
    [InlineData("Blue shirt", "Yellow T-shirt", false)]
    [InlineData("Blue shirt", "Chinos", true)]
    [InlineData("Chinos", "Dotted dress", false)]
    [InlineData("Dotted dress", "Orange gilet", true)]
    public void A_garment_goes_on_only_over_lower_layers(string worn, string offered, bool goesOn)
    {
        var added = new List<string>();
        // Subscribed before Wear, so the expected lists also show that a garment created on its
        // wearer is not announced.
        Clothes.OnClothAdded += cloth => added.Add(cloth.Name);
        Wear(worn);

        var cloth = Loose(offered);
        cloth.Dress(First, force: false, immediately: false);
        // A refused garment is still loose and goes on the second client, who was bare. One that
        // the first client accepted must not move on to the second.
        cloth.Dress(Second, force: false, immediately: false);

        Assert.Equal(goesOn ? [offered] : [], added);
        Assert.Equal(goesOn ? 0 : 1, Second.ClothesController.Clothes.Count);
    }

    [Fact]
    public void A_shirt_cannot_be_pulled_out_from_under_a_waistcoat_by_its_sleeve()
    {
        // Remembered bare, because clothes alter the chest collider and taking them off must
        // restore it exactly.
        var bare = ColliderInfo.Of(First.Ragdoll.Find("Chest")!.Collider);
        var (shirt, waistcoat) = (Wear("Blue shirt"), Wear("Golf waistcoat"));
        Assert.NotEqual(bare, ColliderInfo.Of(First.Ragdoll.Find("Chest")!.Collider));

        // The sleeve belongs to the shirt, but the waistcoat lies over it, so this grab does
        // nothing. Neither does the continuous grab of the chest that follows.
        Clothes.ProcessGrab("LeftForearm", HandType.Right, isContinuous: false);
        Clothes.ProcessGrab("Chest", HandType.Right, isContinuous: true);
        Assert.Equal([shirt, waistcoat], Clothes.Clothes);

        // The waistcoat has to come off first; only then does the same grab of the sleeve free the
        // shirt. Each garment ends up in the hand that pulled it.
        Clothes.ProcessGrab("Chest", HandType.Left, isContinuous: false);
        Clothes.ProcessGrab("LeftForearm", HandType.Right, isContinuous: false);
        Assert.Empty(Clothes.Clothes);
        Assert.Same(waistcoat.Pickup, HandsGrabber.Instance.GrabbedGripLeft?.Pickup);
        Assert.Same(shirt.Pickup, HandsGrabber.Instance.GrabbedGripRight?.Pickup);
        Assert.Equal(bare, ColliderInfo.Of(First.Ragdoll.Find("Chest")!.Collider));
        Assert.DoesNotContain(First.Paintables, shirt.Paintables.Contains);
    }

    [Fact]
    public void A_shoe_for_the_wrong_foot_is_previewed_and_worn_as_its_pair()
    {
        // The heel takes up the foot that the trainer is made for, so on this client the trainer
        // must turn into its pair. The second client is barefoot and sees the trainer's own mesh.
        Wear("Red high heel");
        var shoe = Loose("Red trainer");
        var ghost = shoe.Preview.SkinnedMeshRenderer[0];
        var own = ghost.Mesh;

        shoe.ShowOutline(First);
        Assert.NotSame(own, ghost.Mesh);
        shoe.ShowOutline(Second);
        Assert.Same(own, ghost.Mesh);

        shoe.Dress(First, force: false, immediately: false);
        StepSeconds(0.5f);
        // The loose shoe is replaced by its pair instead of being worn itself, so the worn one is
        // looked up by foot and name.
        Assert.False(shoe.Exists());
        Assert.True(Clothes.GetHighestCloth("LeftFoot", out var left) && left is { Name: "Red trainer", IsBusy: false });
    }

    [Fact]
    public void A_garments_notes_for_authors_find_its_renderer_and_agree_with_its_rig()
    {
        var shirt = Loose("Blue shirt");
        var fabric = shirt.SkinnedMeshes[0];
        // Only the data and the armature are given; the reader finds the renderer on its own
        // entity.
        var notes =
            fabric.Entity.Add(new SkinnedMeshBonesReader { Data = shirt.Preview.BonesData, Armature = shirt.ArmatureActual });
        var tags = shirt.Entity.Add(new ClothTags { Colors = "blue" });

        // The position of a name in BoneNames must be the position of that bone in the renderer's
        // array, or the notes would describe the wrong bone.
        var chest = Array.IndexOf(notes.Data.BoneNames, "Chest");
        Assert.Same(notes.Armature.Find("Chest"), notes.SkinnedMeshRenderer!.Bones[chest]);
        Assert.Equal(("default", "blue"), (tags.Values, tags.Colors));
    }

    /// <summary>
    /// The chance is one in so many: 1 makes every draw nude, so no slot is seen, while
    /// int.MaxValue makes nudity so rare that a hundred draws should touch all five.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(int.MaxValue, 5)]
    public void A_random_garment_comes_from_any_slot_unless_nudity_is_drawn(int nudeChance, int slotsSeen)
    {
        Everyday.NudeChance = nudeChance;
        var drawn = Enumerable.Range(0, 100).Select(_ => Everyday.GetRandomCloth()).ToHashSet();

        Template<Cloth>[][] slots =
            [Everyday.JacketClothes, Everyday.UpperClothes, Everyday.BottomClothes, Everyday.DressClothes, Everyday.ShoesClothes];
        // Counts the slots that gave at least one of the drawn garments.
        Assert.Equal(slotsSeen, slots.Count(drawn.Overlaps));
    }

    [Fact]
    public void Heels_lift_their_wearer_until_they_come_off()
    {
        var heel = Wear("Red high heel");
        Assert.Equal((Shoes.HeelLift, 1),
            (First.Locomotion.VerticalOffset, First.Animator.GetLayerWeight(PersonAnimator.HeelLayer)));

        // An immediate undress must reset both the height and the animation layer at once, so no
        // step comes before the check.
        heel.Undress(immediately: true, unparent: true);
        Assert.Equal((0, 0), (First.Locomotion.VerticalOffset, First.Animator.GetLayerWeight(PersonAnimator.HeelLayer)));
    }

    [Fact]
    public void Letting_go_against_someone_dresses_them_and_not_the_head_of_the_line()
    {
        var shirt = Loose("Blue shirt");
        HandsGrabber.Instance.Grab(shirt.Pickup.MainGrip, HandType.Right);
        Step();
        // Raised by hand, because the shirt was created at (9, 1, 0), far from everyone. The drop
        // must go to the client touched last and not to the first in line.
        shirt.TriggerEntered(Second.Ragdoll.RootBone.Collider);
        HandsGrabber.Instance.Drop(HandType.Right);
        Step();

        Assert.Equal([shirt], Second.ClothesController.Clothes);
        Assert.Empty(Clothes.Clothes);
    }

    [Fact]
    public void A_garment_that_is_thrown_at_someone_ends_up_on_them()
    {
        // The client must have stopped walking, or the chest would move away from the path of the
        // throw.
        StepUntil(() => First.Locomotion.IsFinished);
        var shirt = Loose("Blue shirt");
        // From 0.7 in front of the chest at a speed of 7 the shirt arrives after about 0.1 s,
        // which leaves half a second for it to be put on.
        shirt.Pickup.Rigidbody.Position = First.ChestRigidbody.Position + First.Root.Forward * 0.7f;
        shirt.Pickup.Rigidbody.Velocity = First.Root.Forward * -7;
        StepSeconds(0.6f);

        Assert.Equal([shirt], Clothes.Clothes);
    }

    [Fact]
    public void A_garment_survives_a_wearer_who_vanishes_while_it_is_coming_off()
    {
        var jacket = Wear("Navy blazer");
        jacket.Undress(immediately: false, unparent: true);
        // While it is coming off, the garment's colliders are triggers. The wearer is destroyed in
        // the middle of this, so the garment itself must finish the change.
        Assert.All(jacket.Colliders, collider => Assert.True(collider.IsTrigger));
        First.Entity.Destroy();
        StepSeconds(0.5f);

        Assert.All(jacket.Colliders.Concat(jacket.Padding), collider => Assert.False(collider.IsTrigger));
        // Bones left under the wearer would have been destroyed too; they must be back under the
        // garment.
        Assert.All(jacket.SkinnedMeshes[0].Bones, bone => Assert.True(bone.Exists() && bone.IsUnder(jacket.Transform)));
    }

    [Fact]
    public void A_shock_blackens_only_what_is_worn_at_the_time()
    {
        var (shirt, trousers) = (Wear("Blue shirt"), Loose("Chinos"));
        First.ShockerController.SetShockOn();
        // The shirt comes off and the trousers go on during the shock, so the tint has to follow
        // each change and not just the moment when the shock began.
        shirt.Undress(immediately: true, unparent: true);
        trousers.Dress(First, force: false, immediately: true);
        Assert.Equal((Color.White, Color.Black), (Tint(shirt), Tint(trousers)));

        First.ShockerController.SetShockOff();
        Assert.Equal(Color.White, Tint(trousers));

        static Color Tint(Cloth cloth) => cloth.SkinnedMeshes[0].SharedMaterial.GetColor("_TopColor");
    }

    [Fact]
    public void Whoever_leaves_by_jetpack_leaves_their_clothes_behind()
    {
        // Keeps the client in a variable, because First reads the head of the line anew and could
        // name somebody else after the departure.
        var (client, shirt) = (First, Wear("Blue shirt"));
        client.StateMachine.ChangeState(ClientStates.RejectJetpack);
        StepUntil(() => !client.Exists());

        Assert.True(shirt.Exists() && shirt.Pickup.CanBeAimedAt);
        // The floor's top is at 0, so a height of up to 0.3 means that the shirt has dropped and
        // lies there.
        Assert.InRange(shirt.Transform.Position.Y, 0, 0.3f);
    }

    /// <summary>
    /// A nude chance of 1 leaves everyone bare. With nudity all but ruled out, a dress chance of 1
    /// yields three garments and int.MaxValue, which makes a dress unlikely, yields five.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0)]
    [InlineData(int.MaxValue, 1, 3)]
    [InlineData(int.MaxValue, int.MaxValue, 5)]
    public void Passengers_who_are_built_together_each_know_their_own_outfit(int nudeChance, int dressChance, int garments)
    {
        (Everyday.NudeChance, Everyday.DressSpawnChance) = (nudeChance, dressChance);
        // All three are created before any step, so their outfits are put together side by side
        // and could be mixed up. IsVip must be set before the building starts.
        var (plain, other, vip) = (NewPassenger(0), NewPassenger(5), NewPassenger(2));
        vip.IsVip = true;
        StepUntil(() => plain.IsBuilt && other.IsBuilt && vip.IsBuilt);

        Assert.All([plain, other, vip], client =>
            Assert.Equal(client.ClothesController.Clothes.Select(cloth => cloth.Name), client.MyClothes));
        Assert.Equal(garments, other.MyClothes.Count);
        Assert.All(vip.MyClothes, name => Assert.Contains(GarmentCatalogue.Vip, garment => garment.Name == name));
    }

    [Fact]
    public void A_look_is_created_with_its_gaps_and_a_shop_dummy_can_model_it()
    {
        var made = Everyday.SetupClothes(new Entity("Window").Transform, new ClothLook(null, Wardrobes.Garments["Chinos"]))!;
        Step();
        // The missing garment keeps its place as null, so an index in the result matches the index
        // in the look.
        Assert.Null(made[0]);

        var trousers = made[1]!;
        trousers.SetupManeken(First.Armature);
        // Kinematic, so that the trousers hold the dummy's pose instead of falling.
        Assert.True(trousers.Require<Rigidbody>().IsKinematic);
        Assert.InRange(Vector3.Distance(trousers.ArmatureActual.Find("LeftShin")!.Position,
            First.Armature.Find("LeftShin")!.Position), 0, 1e-4f);

        trousers.DressPreview();
        // The bake runs over several frames. Its mesh must end up under 0.6 high, much lower than
        // trousers on a body.
        trousers.Run(trousers.BakeUndressedMesh());
        StepSeconds(0.2f);
        Assert.True(trousers.UndressedMeshBaked && trousers.SkinnedMeshes[0].Bounds.Size.Y < 0.6f);
    }
}
