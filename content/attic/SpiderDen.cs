/*
 * Furnishes the loft for the spider and connects the parts that steer it. Build makes the homes
 * and zones first, then the spider, and then gives each zone the component that acts on that
 * spider. The spider, both loft zones and the back-off point are shared by several of these
 * components, so they are passed around as the same objects. The hatch, the scanner and the gun
 * are connected last, once all that they refer to exists.
 */
namespace Vedmora.Content;

/// <summary>The spider at home: its nest at the end of the loft, the hatch and target, its plate, and its hunting zones.</summary>
static partial class SpiderDen
{
    /// <summary>The nest's mouth is at this x, in a wall along this z.</summary>
    const float Mouth = 4, Front = 18;

    const float MouthWidth = 3.6f, MouthHeight = 2.4f, TargetHeight = 5.7f, WestEnd = -0.3f, EastEnd = 7.8f;

    /// <summary>A little slower than the player.</summary>
    const float Speed = 4.5f;

    public static void Build(Room loft)
    {
        var (house, hand) = (loft.House, loft.House.Hand.Scanner);
        var (nest, start) = Homes(loft);
        // This zone covers z from 8 to 18, the half before the nest, and is active from the start.
        // The larger one covers z from 0 to 18 and begins switched off, and both are given to the
        // components that deal with the pair.
        var near = loft.Volume("Before the nest", 3.75f, 13, new Vector3(8, 4, 10));
        var whole = loft.Volume("The whole loft", 3.5f, 9, new Vector3(7.6f, 4, 18)).Off();
        var outside = house[Plan.LoftPorch].Volume("Out of the loft", 10.4f, 5, new Vector3(2.8f, 4, 3.6f));
        var backOff = AnkleHigh(loft.Put("Back-off point", Mouth, 11), 1.4f).Off();
        // The plate lies at z = 2.2, at the other end of the loft from the nest at 18, so going to
        // the meat takes the spider far from its mouth.
        var plate = loft.Put(Plate, 2.4f, 2.2f);
        var meat = plate.Child("Served meat", Vector3.UnitY * 0.06f).Showing(Items.Of(ItemKind.meat).Model).Off();
        // The trigger is a child of the meat, so it keeps to the place where the meat is served.
        var meal = AnkleHigh(meat.Child("Meal"), 2.2f);

        var spider = Spider(house, start);
        (spider.spiderNestPosition, spider.spiderNotHuntPosition, spider.FoodPlate, spider.meatOnPlate) = (nest, backOff, plate, meat);
        (spider.inactivateSpiderTrigger, spider.spiderTrigger2, spider.leavetrigger) = (near, whole, outside);
        // The two boxes overlap from z = 16 to 16.6, so there is no gap between loft and burrow.
        // The burrow is 1 wide and runs through the middle of the 3.6 wide mouth.
        spider.Owner.Add(new SpiderRun(spider,
            floor: new Box(loft.At(1.2f, 1.7f), loft.At(6.3f, Front - 1.4f)),
            burrow: new Box(loft.At(Mouth - 0.5f, Front - 2), loft.At(Mouth + 0.5f, Front + 2.4f))));

        near.Add(new spiderTrigger { Spider = spider, spiderbackOfPoint = backOff });
        near.Add(new spiderHuntPlayer { Spider = spider, largeTrigger = whole, startTrigger = near });
        whole.Add(new spiderTrigger { Spider = spider, spiderbackOfPoint = backOff });
        outside.Add(new playerLeaveSpider { Spider = spider, spiderbackOfPoint = backOff });
        backOff.Add(new SpiderBackoff { Spider = spider });
        nest.Add(new resetSpider { Spider = spider, SpiderTrigger1 = near, SpiderTrigger2 = whole, spiderbackOfPoint = backOff });
        meal.Add(new spiderFoodTrigger { Spider = spider });

        var wall = loft.Put(Nest, Mouth, Front, Facing.South);
        wall.Child("Nest's mouth").Tagged("spidernest")
            .Add(new BoxCollider(new(MouthWidth, MouthHeight, 0.2f)) { Centre = new Vector3(0, MouthHeight / 2, -0.1f) });
        var target = wall.Child("Target", new Vector3(0, TargetHeight, 0.3f)).AimedAt("shootbutton", new(1.5f, 1.9f, 0.6f));
        // The hatch hangs one mouth height up, which is just the distance that HatchFalls lowers
        // it. Move one and the other must follow, or it will not end on the floor.
        target.Add(new shootSpiderButton
        {
            luckaAnim = wall.Child("Hatch", new Vector3(0, MouthHeight, 0.14f)).Showing(Hatch).With(new SoundSource())
                .Add(new ClipPlayer(HatchFalls)),
            luckaFaller = Sounds.HatchDrop, spider = spider, spiderTrigger1 = near, spiderTrigger2 = whole, leaveTrigger = outside,
            shootbutton = target, foodPos = meal, spiderNestpos = nest, spiderStartpos = start,
        });

        plate.Child("Empty plate").AimedAt("platevind", new(1.5f, 0.6f, 1.5f), Vector3.UnitY * 0.3f);
        (hand.spider, hand.meatOnPlate, hand.spiderTrigger) = (spider, meat, near);
        house.The<shootGun>().Spider = spider;
    }

    /// <summary>Their parent is placed and shrunk so that the fixed points of a shut-out spider lie just before the hatch.</summary>
    static (SceneObject Nest, SceneObject Start) Homes(Room loft)
    {
        const float Shrink = 0.25f;
        var homes = loft.Put("Spider's homes", 0, 0, Facing.South);
        homes.LocalScale = new Vector3(Shrink);
        // ToWorld tells where StartOutside lies with the parent still at the corner, and the
        // difference is the shift that brings it to 4 before the wall. Turn and scale must be set
        // before this, since both enter into the result: at 0.25, a local distance of 4 counts as
        // 1.
        homes.Position += loft.At(Mouth - 0.3f, Front - 4) - homes.ToWorld(shootSpiderButton.StartOutside);
        var nest = AnkleHigh(loft.Put("Nest", Mouth, Front + 2.7f), 1.2f);
        var start = loft.Put("Spider's start", Mouth, Front + 1.5f, Facing.South);
        // The two join the parent only after it has been scaled and moved, so that neither step
        // carries them along.
        nest.Reparent(homes);
        start.Reparent(homes);
        return (nest, start);
    }

    /// <summary>The places that the spider runs to are too low to meet its body, which is there only to be shot at.</summary>
    static SceneObject AnkleHigh(SceneObject place, float width) =>
        place.With(new BoxCollider(new(width, 0.5f, width)) { IsTrigger = true });

    static spiderControll Spider(HouseScene house, SceneObject start)
    {
        var (player, body) = (house.Player, house.World.Create("Spider"));
        // The body is created in the world and only placed at the start, not made its child, so
        // the shrunken parent there does not shrink the spider.
        body.Place(start);
        // This box spans heights from 0.5 to 1.7, clear of the ankle-high triggers, which reach
        // 0.25 above their places.
        body.Child("Hide").AimedAt(spiderControll.Tag, new(2, 1.2f, 2.8f), new(0, 1.1f, -0.4f));
        var spider = body.Add(new spiderControll
        {
            spiderParent = body, inactivateSpider = body, spiderStartPosition = start, spiderSpeed = Speed, damping = 7,
            spider2AnimHolder = SpiderFigure.Build(body.Child("Figure")),
            foodCollider = AnkleHigh(body.Child("Feelers").Tagged(spiderControll.Tag), 0.3f),
            playerCollider = body.Child("Bite", new Vector3(0, 1, 0.6f)).Off().With(new SphereCollider(0.85f) { IsTrigger = true }),
            soundEffectHolder = body.Add(new spiderSoundEffects
            {
                spiderSee = Sounds.SpiderSee, SpiderAttack = Sounds.SpiderAttack, SpiderDie = Sounds.SpiderDie,
            }),
            PlayerPos = player.Body, spiderPlayerPosition = house.World.Create("Spider's leap"),
            Vedmora = house.Vedmora.Mind, gameController = player.Blood,
            playerHukaKnapp = player.Crawl, playerHukaKnappParent = house.Hud.CrouchParent,
        });
        // The leap and the bite need the finished controller, so they are added after it, to
        // objects that its initializer has already made.
        spider.spiderPlayerPosition.Add(new SpiderLeap(spider, player));
        spider.playerCollider.Add(new spiderHitPlayer { Spider = spider, Player = player.Caught });
        body.Add(new SoundSource { Clip = Sounds.SpiderScuttle, Loops = true, Range = 28 });
        // SpiderLeap turns the player's head toward this point, which moves with the body.
        player.Caught.spiderPos = body.Child("Eyes", new Vector3(0, 1.3f, 0.5f));
        return spider;
    }
}
