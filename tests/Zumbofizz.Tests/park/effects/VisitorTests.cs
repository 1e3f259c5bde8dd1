public sealed class VisitorTests
{
    /// <summary>The queue stays away while the full tub takes a new rank's look: it came back for a moment as the look changed.</summary>
    [Fact]
    public void TheQueueLeavesAFullTubAndComesBackWhenItIsCollected()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(seconds: 1);
        Assert.Equal((0, 0), (Present(game, "Lineup WoodTub").Count, Present(game, "Path ClawfootTub").Count));
        game.ParkScreen.ShowGachaTubPresentation(game.ParkScreen._SpawnedGenerators[0], newLevel: 4);
        for (var second = 0.0; second < 4; second += 0.05)
        {
            game.Play(seconds: 0.05);
            Assert.True(Present(game, "Lineup WoodTub").Count == 0, $"the queue came back {second:0.00} s into the new rank");
        }

        game.Tap("CompletionBar_WoodTub");
        game.PlayUntil(() => Present(game, "Lineup WoodTub").Count == 3, mostSeconds: 2);
    }

    [Fact]
    public void WalkersGoToAndFroAndStayOnTheirStretchOfThePath()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Tick();
        var group = game.Find("Path WoodTub").Require<ParkGuestManager>();
        var (near, far) = (group.startPoint!.Position.Z, group.endPoint!.Position.Z);

        List<float> progress = [];
        for (var second = 0; second < 90; second++)
        {
            game.Play(seconds: 1);
            progress.Add((group.guests[0].Node.Position.Z - near) / (far - near));
        }

        Assert.InRange(progress[45..].Min(), -0.1, 0.2);
        Assert.InRange(progress[45..].Max(), 0.8, 1.1);
    }

    /// <summary>
    /// Visitors roll their looks, speeds and pauses from dice of their own: a walker who turns once more, and rolls anew,
    /// leaves what the world rolls next (the flybys, the bubbles, the prizes) as it was.
    /// </summary>
    [Fact]
    public void WhatVisitorsRollLeavesTheWorldsDiceAlone()
    {
        static float NextRoll(int turns)
        {
            using var game = HeadlessGame.Start(Parks.MidGame);
            game.Play(seconds: 1);
            foreach (var visitor in Scenes.FindAll<ParkGuest>().Take(turns)) visitor.InternalInit();
            game.Play(seconds: 1);
            return Chance.Value;
        }

        Assert.Equal(NextRoll(turns: 0), NextRoll(turns: 6));
    }

    /// <summary>
    /// The queue and the onlooker stand, Bix's crowd cheers round his dial, and the walkers come and go: none of them shows a
    /// head under an attraction's bar, buy button or dial, nor under Bix's porthole, nor under the arrows that stand while Bix
    /// is held. The Ocean's queue stood behind its bar, the crowd on the rim of the dial, the Clawfoot's walkers paused under
    /// its bar in the view that the park opens on, its onlooker stood under the arrow there, and the Wooden Tub's walkers
    /// crossed under its buy button and peeped over the porthole on their way.
    /// </summary>
    [Fact]
    public void NoVisitorShowsHisHeadUnderTheRowOfHisAttraction()
    {
        List<string> hidden = [];
        using (var game = HeadlessGame.Start(Parks.MidGame))
        {
            for (var second = 0.0; second < 60; second += 0.5)
            {
                game.Play(seconds: 0.5);
                hidden.AddRange(Hidden(game, "as the walkers come and go"));
            }

            game.LiftBix();
            for (var second = 0.0; second < 2; second += 0.1)
            {
                game.Play(seconds: 0.1);
                hidden.AddRange(Hidden(game, "while Bix is held"));
            }

            game.Release();
            game.DropBixOn("WoodTub");
            game.Play(seconds: 1.5);
            hidden.AddRange(Hidden(game, "while Bix works"));
        }

        using (var game = HeadlessGame.Start(Parks.Full))
        {
            var screen = game.ParkScreen;
            screen.SlideCameraToPosition(screen._SpawnedGenerators[RideModels.IDs.ToList().IndexOf("Ocean")].Node.Position);
            game.Play(seconds: 2.2);
            hidden.AddRange(Hidden(game, "at the Ocean"));
        }

        Assert.Empty(hidden.Distinct());
    }

    /// <summary>
    /// A walker pauses beside the queues and onlookers rather than with his head half over one of theirs: the Clawfoot's
    /// walkers paused on the Wooden Tub's onlooker, and the Wooden Tub's, whose walk ended just behind its row, on its queue.
    /// </summary>
    [Fact]
    public void WalkersPauseBesideThoseWhoStand()
    {
        List<string> over = [];
        using var game = HeadlessGame.Start(Parks.MidGame);
        for (var second = 0.0; second < 60; second += 0.5)
        {
            game.Play(seconds: 0.5);
            var guests = Scenes.FindAll<ParkGuest>();
            var standing = guests.Select(visitor => visitor.Node)
                .Where(visitor => visitor.Parent!.Name.Split(' ')[0] is "Lineup" or "Ambience").ToList();
            var paused = guests
                .Where(visitor => visitor.Node.Parent!.Name.StartsWith("Path") && visitor.anim.GetBool(ParkGuest.IdleParameter))
                .Select(visitor => visitor.Node).ToList();
            var heads = ScreenPlaces.ScreenBoundsOfEach([.. guests.Select(visitor => visitor.Node)])
                .ToDictionary(seen => seen.Key, seen => HeadOf(seen.Value));
            over.AddRange(
                from walker in paused.Where(heads.ContainsKey)
                from other in standing.Where(heads.ContainsKey)
                where heads[walker].Overlaps(heads[other])
                select $"{walker.Parent!.Name} over {other.Parent!.Name}");
        }

        Assert.Empty(over.Distinct());
    }

    /// <summary>
    /// Over the park as it opens and as it is scrolled to each attraction, mid-game and full, and while Bix works with his
    /// crowd about him, no visitor stands or walks half behind another at any moment, nor with his head under a row, nor
    /// cut by a side of the window; and none who stands still stands even a little behind another, nor partly behind a
    /// drawing of the park in front of him. The walkers of an attraction passed behind one another in their two lanes and
    /// walked through the onlooker; the Wooden Tub's queue stood half behind itself; the second attraction's walkers crossed
    /// the first's beside the sunflowers; its walkers and the Ocean's, on the lawn, paused half out of the window's right side;
    /// the Wooden Tub's onlooker stood with his arm behind a walker who paused by the bird bath, and its walkers paused behind
    /// the sunflowers; and the onlookers stood behind the pink tree, the bench, the lounger, the hut and the palm, and one in
    /// the Ocean's queue behind the lighthouse.
    /// </summary>
    [Fact]
    public void NoVisitorIsHalfHiddenByAnotherAtAnyMoment()
    {
        List<string> faults = [];
        void Look(HeadlessGame game, string when, int view)
        {
            faults.AddRange(Hidden(game, when));
            var guests = Scenes.FindAll<ParkGuest>();
            var visitors = guests.Select(visitor => visitor.Node).ToList();
            var seen = ScreenPlaces.ScreenBoundsOfEach(visitors);
            var bodies = seen.Where(seen => seen.Value.Overlaps(new Rect(Vector2.Zero, Screen.Size)))
                .Select(seen => (Name: seen.Key.Parent!.Name, Body: BodyOf(seen.Value))).ToList();
            faults.AddRange(
                from a in bodies.Index()
                from b in bodies.Skip(a.Index + 1)
                let common = a.Item.Body.Intersection(b.Body)
                where common.Width * common.Height > MostHidden * MathF.Min(Area(a.Item.Body), Area(b.Body))
                select $"{when}: {a.Item.Name} and {b.Name}");
            faults.AddRange(bodies.Where(seen => seen.Body.Min.X < 0 || seen.Body.Max.X > Screen.Width)
                .Select(seen => $"{when}: {seen.Name} cut by a side of the window"));

            var still = guests.Where(visitor => visitor.anim.GetBool(ParkGuest.IdleParameter) && seen.ContainsKey(visitor.Node))
                .Select(visitor => (Visitor: visitor.Node, Frame: seen[visitor.Node])).ToList();
            faults.AddRange(
                from onlooker in still.Where(seen => seen.Visitor.Parent!.Name.StartsWith("Ambience"))
                from other in still.Where(seen => seen.Visitor != onlooker.Visitor && seen.Frame.Overlaps(onlooker.Frame))
                let common = onlooker.Frame.Intersection(other.Frame)
                where common.Width * common.Height > Sliver * MathF.Min(Area(onlooker.Frame), Area(other.Frame))
                select $"{when}: {onlooker.Visitor.Parent!.Name} stands a little beside {other.Visitor.Parent!.Name}");
            // Where they stand is judged as the park opens and as it shows their attraction, where they are looked at longest.
            var standing = still.Where(seen => !seen.Visitor.Parent!.Name.StartsWith("Path")
                && (view < 0 || seen.Visitor.Parent.Name.EndsWith(RideModels.IDs[view]))).ToList();
            faults.AddRange(BehindDrawings(game, standing).Select(fault => $"{when}: {fault}"));
        }

        foreach (var (park, views) in new (Action<ScenarioInstance>, int)[] { (Parks.MidGame, 5), (Parks.Full, 10) })
        {
            for (var view = -1; view < views; view++)
            {
                using var game = HeadlessGame.Start(park);
                if (view >= 0) game.ParkScreen.SlideCameraToPosition(game.ParkScreen._SpawnedGenerators[view].Node.Position);
                game.Play(seconds: 2.2);
                for (var second = 0; second < 60; second++)
                {
                    game.Play(seconds: 0.5);
                    Look(game, $"{(park == Parks.Full ? "full" : "mid-game")} park, view {view}", view);
                }
            }
        }

        using (var game = HeadlessGame.Start(Parks.MidGame))
        {
            game.Play(seconds: 1);
            game.DropBixOn("WoodTub");
            for (var second = 0; second < 8; second++)
            {
                game.Play(seconds: 0.5);
                Look(game, "while Bix works", view: 0);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>
    /// Whatever rank the Wooden Tub has reached, its walkers pause clear of it in the view that the park opens on: from its
    /// third rank, whose washing line and sunflowers rise behind the tub, they paused half behind the line's post and the
    /// sunflowers.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    public void WalkersPauseClearOfTheirRideAtItsRank(int rank)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.RankUp("WoodTub", rank);
        });
        var ride = game.ParkScreen._SpawnedGenerators[0];
        List<string> behind = [];
        for (var second = 0.0; second < 90; second += 0.5)
        {
            game.Play(seconds: 0.5);
            // The ride hides those who stand further off than it, behind it.
            var paused = game.Find("Path WoodTub").GetAllInChildren<ParkGuest>()
                .Where(walker => walker.anim.GetBool(ParkGuest.IdleParameter) && walker.Node.Position.Z > ride.Node.Position.Z)
                .Select(walker => walker.Node).ToList();
            var seen = ScreenPlaces.ScreenBoundsOfEach(paused);
            var solid = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { ride.ModelContainer }, cell: 2);
            behind.AddRange(
                from walker in paused.Where(seen.ContainsKey)
                let body = UpperBodyOf(seen[walker])
                let hidden = solid.Where(body.Overlaps).Sum(part => Area(part.Intersection(body))) / Area(body)
                where hidden > Sliver && hidden < 1 - Sliver
                select $"{hidden:P0} behind the ride at {seen[walker].Min:0}");
        }

        Assert.True(behind.Count == 0, string.Join("\n", behind.Distinct()));
    }

    /// <summary>
    /// Walkers whose whole walk a higher rank of the ride in front of them reaches over keep out of sight, rather than walk to
    /// and fro and pause half behind it: the Clawfoot Tub's walkers went back and forth behind the top-rank Wooden Tub's banner
    /// and rainbow. Below that rank, where the lawn stays open, they walk there in sight.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void WalkersKeepOutOfSightWhereTheRideInFrontHidesTheirWholeWalk(int woodTubRank)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            if (woodTubRank > 0) park.RankUp("WoodTub", woodTubRank);
        });
        var ride = game.ParkScreen._SpawnedGenerators[0];
        var seen = 0;
        List<string> behind = [];
        for (var second = 0.0; second < 60; second += 0.5)
        {
            game.Play(seconds: 0.5);
            var drawn = Present(game, "Path ClawfootTub").Where(walker => walker.anim.Node.Get<Rig>()!.Alpha > 0)
                .Select(walker => walker.Node);
            var frames = ScreenPlaces.ScreenBoundsOfEach([.. drawn]);
            var solid = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { ride.ModelContainer }, cell: 2);
            foreach (var frame in frames.Values)
            {
                seen++;
                var hidden = ShareUnder(UpperBodyOf(frame), [.. solid]);
                if (hidden > Sliver && hidden < 1 - Sliver) behind.Add($"{hidden:P0} behind the Wooden Tub at {frame.Min:0}");
            }
        }

        Assert.True(behind.Count == 0, string.Join("\n", behind.Distinct()));
        if (woodTubRank == 0) Assert.True(seen > 0, "the walkers were never seen");
    }

    /// <summary>
    /// In the detail screen of every attraction, as the walkers come and go, each visitor is seen whole or not at all: none
    /// is cut by a side of the window, nor stands or walks half under the sheet, its ribbon, Bix's bubble or the clouds. The
    /// third in the Wooden Tub's queue and its walkers stood cut by the right edge of the window, one by the Hot Tub's left,
    /// the Hot Tub's walkers passed behind the bubble, and the Ocean's onlooker put his head in the clouds over the Lagoon.
    /// </summary>
    [Fact]
    public void TheDetailScreensShowEachVisitorWholeOrNotAtAll()
    {
        List<string> cut = [];
        using var game = HeadlessGame.Start(Parks.Full);
        var screen = game.ParkScreen;
        foreach (var view in screen._SpawnedGenerators)
        {
            screen.HandleGeneratorClicked(view);
            game.Play(seconds: 1);
            for (var second = 0; second < 40; second++)
            {
                game.Play(seconds: 0.5);
                var sheet = game.Find("Sheet").Children.Where(part => part.Name != "Blocker")
                    .Select(part => (part.Name, Bounds: part.ScreenBounds())).Where(part => part.Bounds is not null).ToList();
                var visitors = Scenes.FindAll<ParkGuest>().Where(visitor => visitor.anim.Node.Get<Rig>()!.Alpha > 0)
                    .Select(visitor => visitor.Node).ToList();
                cut.AddRange(
                    from seen in ScreenPlaces.ScreenBoundsOfEach(visitors)
                    let frame = seen.Value
                    let clouds = frame.Min.Y < CloudLine && frame.Max.Y > CloudLine ? "clouds" : null
                    let under = sheet.Where(part => part.Bounds!.Value.Overlaps(frame)).Select(part => part.Name).FirstOrDefault() ?? clouds
                    let side = frame.Min.X < 0 && frame.Max.X > 0 || frame.Min.X < Screen.Width && frame.Max.X > Screen.Width
                    where side || under is not null
                    select $"{view.DataObject.ID}: {seen.Key.Parent!.Name} at {frame.Min:0} {frame.Max:0} {under}");
            }

            game.PressEscape();
            game.Play(seconds: 1);
        }

        Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct()));
    }

    /// <summary>
    /// Whatever a lesson's strip, a bubble of Bix's, the earnings counter, the vendor's badge or the bottom bar lays over the
    /// park, each visitor is seen whole or not at all, his legs and his hair with him: a pair of walkers stood under the strip
    /// with their heads hidden, walkers stood behind the counter with their heads showing over it, walkers stood with their legs
    /// showing under the strip, walkers passed under the bottom bar's waves and Bix's button with their heads showing over
    /// them, and under the vendor's badge whole. It holds in every frame: walkers who walked in under the counter or the waves,
    /// or out from under them, were drawn whole for a tenth or two of a second while they were partly under them. One who stands
    /// is judged by all that is drawn of him, the sides of his hair too: a walker paused with the strip's pill over them.
    /// </summary>
    [Fact]
    public void WhatIsLaidOverTheParkHidesAVisitorWholeOrNotAtAll()
    {
        List<string> cut = [];
        using (var game = HeadlessGame.Start(Parks.MidGame))
        {
            game.Play(seconds: 2);
            foreach (var at in (DialogueBox.Location[])[DialogueBox.Location.Tutorial_Bottom, DialogueBox.Location.Middle,
                DialogueBox.Location.Tutorial_Top])
            {
                DialogueBox.Instance.OpenDialogue("Every tub in the park is a little bit famous.", at, showBackdrop: false,
                    closeOnClick: false, showAdvance: at == DialogueBox.Location.Tutorial_Top);
                var line = DialogueBox.Instance.FindDialogues(at)!.Container;
                cut.AddRange(CutUnder(game, $"{at}", () => Drawn(line), WholeOf));
                DialogueBox.Instance.CloseDialogue();
                game.Play(seconds: 1);
            }

            var counter = game.ParkScreen._MinigameCounter;
            counter.ShowCounterClearOfPark();
            cut.AddRange(CutUnder(game, "under the counter", () => counter.SeenPlaque is { } plaque ? [plaque] : [], UpperBodyOf));
            counter.CloseCounterAndGrantReward();
            game.Play(seconds: 1);

            // A lesson's glove swipes across the path over and over, faster than a walker under it could ease out.
            TutorialDragger.Instance.DragAt(Vector3.Zero, new Vector3(-250, 100, 0), new Vector3(250, 100, 0), duration: 0.7f);
            cut.AddRange(CutUnder(game, "under the swiping glove", () => Drawn(TutorialDragger.Instance.Node), WholeOf, seconds: 20));
        }

        // Further up the park the walkers pass under the waves and Bix's button.
        using (var game = HeadlessGame.Start(Parks.MidGame))
        {
            var screen = game.ParkScreen;
            screen.SlideCameraToPosition(screen._SpawnedGenerators[RideModels.IDs.ToList().IndexOf("KiddiePool")].Node.Position);
            game.Play(seconds: 2.2);
            var bar = game.Find("BottomBar");
            cut.AddRange(CutUnder(game, "under the bottom bar", () => Drawn(bar), WholeOf, seconds: 40));
        }

        // The first attraction's walkers pass under the vendor's badge as the park opens.
        using (var game = HeadlessGame.Start(Parks.WithTwoToCollect))
        {
            game.Park.SetGuestReadyToAppear();
            game.PlayUntil(() => game.CanTap("VendorIndicator"));
            var badge = game.Find("VendorIndicator");
            cut.AddRange(CutUnder(game, "under the vendor's badge", () => Drawn(badge), WholeOf, seconds: 20));
        }

        Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct()));
    }

    /// <summary>
    /// The bubbles that fly home to the suds, as the earnings counter pays out, pass a visitor in a moment, behind him, and hide
    /// no one: the Clawfoot's walkers and queue, over whom they rose, eased out and were seen half faded for a second after.
    /// </summary>
    [Fact]
    public void TheBubblesFlyingHomeHideNoOne()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var counter = game.Counter;
        counter.ShowCounterClearOfPark();
        counter.AddCurrency(4.82e7);
        game.Play(seconds: 1.2);
        var whole = Scenes.FindAll<ParkGuest>()
            .Where(visitor => visitor.Node.IsActiveInScene && visitor.anim.Node.Get<Rig>()!.Alpha >= 1).ToList();
        counter.CloseCounterAndGrantReward();
        HashSet<ParkGuest> passedOver = [], faded = [];
        for (var second = 0.0; second < 1.5; second += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            // Where they fly, seen or behind.
            var bubbles = Scenes.FindAll<BubblesPickup>().Select(bubble => bubble.Node.ScreenBounds()).OfType<Rect>().ToArray();
            var frames = ScreenPlaces.ScreenBoundsOfEach([.. whole.Select(visitor => visitor.Node)]);
            foreach (var visitor in whole.Where(visitor => frames.ContainsKey(visitor.Node)))
            {
                if (ShareUnder(WholeOf(frames[visitor.Node]), bubbles) > 0) passedOver.Add(visitor);
                if (visitor.anim.Node.Get<Rig>()!.Alpha < 1) faded.Add(visitor);
            }
        }

        Assert.NotEmpty(passedOver);
        Assert.Empty(passedOver.Intersect(faded).Select(visitor => visitor.Node.Parent!.Name));
    }

    /// <summary>
    /// What always stands over the park, such as the rows' pills and signs, the readouts and the clouds at its top, a walker
    /// passes under whole, as the places where the walkers walk are chosen for; but one who stands still, in a queue, looking
    /// on or at the end of his walk, is seen whole or not at all under it: over the Olympic Pool the Lagoon's walkers paused
    /// with their heads in the clouds at its top, and the Water Park's queue stood half under them.
    /// </summary>
    [Fact]
    public void WhatAlwaysStandsOverTheParkHidesOneWhoStandsStillWholeOrNotAtAll()
    {
        List<string> cut = [], faded = [];
        var passed = 0;
        using var game = HeadlessGame.Start(Parks.Full);
        var screen = game.ParkScreen;
        var hider = Scenes.FindAll<ParkGuestHider>().Single();
        foreach (var index in (int[])[3, 6, 9])
        {
            screen.SlideCameraToPosition(screen._SpawnedGenerators[index].Node.Position);
            game.Play(seconds: 2.2);
            Dictionary<ParkGuest, double> walkingFor = [], standingFor = [];
            for (var second = 0.0; second < 20; second += 0.25)
            {
                game.Play(seconds: 0.25);
                var steady = Drawn(hider.Steady);
                // Walkers whose whole walk is hidden keep out of sight, and pass under nothing.
                var visitors = Scenes.FindAll<ParkGuest>()
                    .Where(visitor => visitor.Node.IsActiveInScene
                        && visitor.Node.Parent!.Get<ParkGuestManager>() is not { OutOfSight: true })
                    .ToList();
                foreach (var visitor in visitors)
                {
                    var still = visitor.anim.GetBool(ParkGuest.IdleParameter);
                    walkingFor[visitor] = still ? 0 : walkingFor.GetValueOrDefault(visitor) + 0.25;
                    standingFor[visitor] = still ? standingFor.GetValueOrDefault(visitor) + 0.25 : 0;
                }

                var frames = ScreenPlaces.ScreenBoundsOfEach([.. visitors.Select(visitor => visitor.Node)]);
                foreach (var visitor in visitors.Where(visitor => frames.ContainsKey(visitor.Node)))
                {
                    var (frame, alpha) = (frames[visitor.Node], visitor.anim.Node.Get<Rig>()!.Alpha);
                    var hidden = ShareUnder(WholeOf(frame), steady);
                    if (hidden <= Sliver || hidden >= 1 - Sliver) continue;
                    var what = $"{RideModels.IDs[index]}: {visitor.Node.Parent!.Name} at {frame.Min:0} {hidden:P0} under it";
                    // Long enough for him to have been looked at twice and to have faded out.
                    if (standingFor[visitor] >= 1)
                    {
                        if (alpha > 0) cut.Add($"{what}, drawn at {alpha:0.00}");
                    }
                    else if (walkingFor[visitor] >= 1 && ShareUnder(WholeOf(frame), Drawn(game.Find("BottomBar"))) == 0)
                    {
                        passed++;
                        if (alpha < 1) faded.Add($"{what}, drawn at {alpha:0.00}");
                    }
                }
            }
        }

        Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct()));
        Assert.True(passed > 0, "no walker passed under what stands over the park");
        Assert.True(faded.Count == 0, string.Join("\n", faded.Distinct()));
    }

    /// <summary>
    /// In the park's own view, a walker on his way who passes behind a drawing of the park in front of him, such as a ride's
    /// sunflowers or its washing line's posts, goes behind it and out again whole, as anyone would: the Wooden Tub's walkers
    /// faded out behind its sunflowers and popped back after them.
    /// </summary>
    [Fact]
    public void AWalkerPassingBehindTheParksDrawingsStaysWhole()
    {
        List<string> faded = [];
        var passed = 0;
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.RankUp("WoodTub", 3);
        });
        var rides = Scenes.FindAll<GeneratorView>();
        var drawings = game.Find("Land").Children.SelectMany(region => region.Children)
            .Select(prop => (Drawing: prop, Depth: prop.Position.Z))
            .Concat(rides.SelectMany(ride => ride._Scenery.OfType<Node>().Select(piece => (Drawing: piece, Depth: ride.Node.Position.Z))))
            .ToList();
        for (var second = 0.0; second < 60; second += 0.25)
        {
            game.Play(seconds: 0.25);
            var walkers = Scenes.FindAll<ParkGuest>()
                .Where(visitor => visitor.Node.Parent!.Name.StartsWith("Path") && !visitor.anim.GetBool(ParkGuest.IdleParameter))
                .ToList();
            var seen = ScreenPlaces.ScreenBoundsOfEach([.. walkers.Select(walker => walker.Node)]);
            foreach (var walker in walkers.Where(walker => seen.ContainsKey(walker.Node)))
            {
                var body = WaistUpOf(seen[walker.Node]);
                var inFront = drawings.Where(drawing => drawing.Depth < walker.Node.Position.Z).Select(drawing => drawing.Drawing);
                var hidden = ShareUnder(body, Drawn([.. inFront]));
                if (hidden <= Sliver || hidden >= 1 - Sliver) continue;
                passed++;
                var (alpha, at) = (walker.anim.Node.Get<Rig>()!.Alpha, seen[walker.Node].Min);
                if (alpha < 1) faded.Add($"{walker.Node.Parent!.Name} {hidden:P0} behind at {at:0}, drawn at {alpha:0.00}");
            }
        }

        Assert.True(passed > 0, "no walker passed behind a drawing");
        Assert.True(faded.Count == 0, string.Join("\n", faded.Distinct()));
    }

    /// <summary>
    /// In the park's own view, a walker who pauses half behind something in front of him eases out while he stands there,
    /// rather than stand cut by it: at the Wooden Tub's top rank its walkers still pause largely behind the tub.
    /// </summary>
    [Fact]
    public void AWalkerPausingBehindHisRideEasesOut()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.RankUp("WoodTub", 10);
        });
        var ride = game.ParkScreen._SpawnedGenerators[0];
        Dictionary<ParkGuest, double> standingFor = [];
        List<string> seenCut = [];
        var paused = 0;
        for (var second = 0.0; second < 90; second += 0.25)
        {
            game.Play(seconds: 0.25);
            var walkers = game.Find("Path WoodTub").GetAllInChildren<ParkGuest>();
            foreach (var walker in walkers)
            {
                standingFor[walker] = walker.anim.GetBool(ParkGuest.IdleParameter) ? standingFor.GetValueOrDefault(walker) + 0.25 : 0;
            }

            // Long enough for him to have been looked at twice and to have faded out.
            var still = walkers.Where(walker => standingFor[walker] >= 1 && walker.Node.Position.Z > ride.Node.Position.Z).ToList();
            var seen = ScreenPlaces.ScreenBoundsOfEach([.. still.Select(walker => walker.Node)]);
            var solid = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { ride.ModelContainer }, cell: 2);
            foreach (var walker in still.Where(walker => seen.ContainsKey(walker.Node)))
            {
                var hidden = ShareUnder(UpperBodyOf(seen[walker.Node]), [.. solid]);
                if (hidden < 0.2f || hidden > 0.8f) continue;
                paused++;
                var alpha = walker.anim.Node.Get<Rig>()!.Alpha;
                if (alpha > 0) seenCut.Add($"{hidden:P0} behind the ride at {seen[walker.Node].Min:0}, drawn at {alpha:0.00}");
            }
        }

        Assert.True(paused > 0, "no walker paused behind the ride");
        Assert.True(seenCut.Count == 0, string.Join("\n", seenCut.Distinct()));
    }

    /// <summary>
    /// One whom the lesson's glove or the bubble that it taps lies over eases out and stays out while they are there, rather
    /// than ease in each time the glove lifts and out again as it comes down: the queue and the walkers of the Wooden Tub came
    /// and went all the while the first lesson on bubbles waited for its tap, and were seen half faded at any moment.
    /// </summary>
    [Fact]
    public void AVisitorUnderTheLessonsGloveStaysOutWhileItTaps()
    {
        const int MostTurns = 3;
        using var game = Lessons.StartWith("Flybys");
        game.Provoke("Flybys");
        game.PlayUntil(() => NewPlayer.Steps().LastOrDefault() == "Flybys/Pop", mostSeconds: 120);
        Dictionary<ParkGuest, (float Alpha, int Way, int Turns)> fading = [];
        for (var played = 0.0; played < 8; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            foreach (var visitor in Scenes.FindAll<ParkGuest>().Where(visitor => visitor.Node.IsActiveInScene))
            {
                var alpha = visitor.anim.Node.Get<Rig>()!.Alpha;
                var (before, way, turns) = fading.GetValueOrDefault(visitor, (alpha, 0, 0));
                var now = Math.Sign(alpha - before);
                fading[visitor] = now == 0 ? (alpha, way, turns) : (alpha, now, turns + (way != 0 && way != now ? 1 : 0));
            }
        }

        Assert.Empty(
            fading.Where(seen => seen.Value.Turns > MostTurns).Select(seen => $"{seen.Key.Node.Parent!.Name}: {seen.Value.Turns}"));
    }

    /// <summary>
    /// Plays on a while, and tells in each frame each visitor drawn whole who stands partly under what is laid over the park,
    /// judged by the part of him that <paramref name="part"/> takes from his frame. What has just come up over the park, and
    /// may still be springing open, is judged from the visitors' first look at it once it stands.
    /// </summary>
    static IEnumerable<string> CutUnder(HeadlessGame game, string what, Func<Rect[]> over, Func<Rect, Rect> part, double seconds = 6)
    {
        const double ComesUpWithin = 0.5;
        List<string> cut = [];
        game.Play(ComesUpWithin);
        for (var second = 0.0; second < seconds; second += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var covers = over();
            var visitors = Scenes.FindAll<ParkGuest>().Where(visitor => visitor.anim.Node.Get<Rig>()!.Alpha >= 1)
                .Select(visitor => visitor.Node).ToList();
            var frames = ScreenPlaces.ScreenBoundsOfEach(visitors);
            cut.AddRange(
                from seen in frames
                let hidden = ShareUnder(part(seen.Value), covers)
                where hidden > Sliver && hidden < 1 - Sliver
                select $"{what}: {seen.Key.Parent!.Name} at {seen.Value.Min:0} {hidden:P1} under it at {second:0.00}");
            // One who stands is judged by all that is drawn of him; a walker's arms swing out and back in between two looks.
            cut.AddRange(
                from seen in frames
                where seen.Key.Require<ParkGuest>().anim.GetBool(ParkGuest.IdleParameter)
                let hidden = DrawnShareUnder(seen.Key, seen.Value, covers)
                where hidden > Sliver && hidden < 1 - Sliver
                select $"{what}: {seen.Key.Parent!.Name} at {seen.Value.Min:0} {hidden:P1} of his drawing under it at {second:0.00}");
            // One hidden but for the top of his hair or his feet is as cut as one hidden by half.
            cut.AddRange(
                from seen in frames
                let figure = ShareUnder(BodyOf(seen.Value), covers)
                where ShareUnder(part(seen.Value), covers) >= 1 - Sliver && figure < 1 - Sliver
                select $"{what}: {seen.Key.Parent!.Name} at {seen.Value.Min:0} hidden but {1 - figure:P1} of his frame at {second:0.00}");
        }

        return cut;
    }

    /// <summary>
    /// How much of what is drawn of the visitor, from his ankles to the top of his hair and across his frame, the rectangles
    /// cover: his hair or a raised hand may reach his frame's sides, and the air beside him hides nothing.
    /// </summary>
    static float DrawnShareUnder(Node visitor, Rect frame, Rect[] covers)
    {
        const int Across = 24, Up = 32;
        var area = Rect.Between(frame.Min + frame.Size * new Vector2(0, 0.1f), frame.Max);
        var near = covers.Where(area.Overlaps).ToList();
        if (near.Count == 0) return 0;
        var drawn = Drawn(visitor);
        var (covered, asked) = (0, 0);
        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Up; j++)
            {
                var point = area.Min + area.Size * new Vector2((i + 0.5f) / Across, (j + 0.5f) / Up);
                if (!drawn.Any(piece => piece.Contains(point))) continue;
                asked++;
                if (near.Any(cover => cover.Contains(point))) covered++;
            }
        }

        return asked == 0 ? 0 : covered / (float)asked;
    }

    /// <summary>Where what is drawn under the nodes is seen, a picture by its drawing's own shape, without the air about it.</summary>
    static Rect[] Drawn(params Node[] nodes)
    {
        List<Rect> pieces = [];
        ScreenPlaces.AddScreenDrawnPieces(nodes.ToHashSet(), pieces);
        return [.. pieces];
    }

    /// <summary>How much of the area the rectangles cover, which may overlap, told on a fine grid of points.</summary>
    static float ShareUnder(Rect area, Rect[] covers)
    {
        const int Points = 24;
        var near = covers.Where(area.Overlaps).ToList();
        var covered = 0;
        for (var i = 0; i < Points; i++)
        {
            for (var j = 0; j < Points; j++)
            {
                var point = area.Min + area.Size * new Vector2((i + 0.5f) / Points, (j + 0.5f) / Points);
                if (near.Any(cover => cover.Contains(point))) covered++;
            }
        }

        return covered / (float)(Points * Points);
    }

    /// <summary>
    /// Tells each of the visitors who stand still whom a drawing of the park in front of him, such as a tree or a ride's bed of
    /// flowers, hides in part: neither whole nor not at all.
    /// </summary>
    static IEnumerable<string> BehindDrawings(HeadlessGame game, List<(Node Visitor, Rect Frame)> still)
    {
        var rides = Scenes.FindAll<GeneratorView>();
        var drawings = game.Find("Land").Children.SelectMany(region => region.Children)
            .Select(prop => (Drawing: prop, Depth: prop.Position.Z))
            .Concat(rides.SelectMany(ride => ride._Scenery.OfType<Node>().Select(piece => (Drawing: piece, Depth: ride.Node.Position.Z))))
            .ToList();
        var bounds = ScreenPlaces.ScreenBoundsOfEach([.. drawings.Select(drawing => drawing.Drawing)]);
        foreach (var (visitor, frame) in still)
        {
            var body = UpperBodyOf(frame);
            foreach (var (drawing, depth) in drawings)
            {
                if (depth >= visitor.Position.Z || !bounds.TryGetValue(drawing, out var seen) || !seen.Overlaps(body)) continue;
                var solid = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { drawing }, cell: 2);
                var hidden = solid.Where(body.Overlaps).Sum(part => Area(part.Intersection(body))) / Area(body);
                if (hidden > Sliver && hidden < 1 - Sliver) yield return $"{visitor.Parent!.Name} {hidden:P0} behind {drawing.Name}";
            }
        }
    }

    /// <summary>Where the clouds hang down to, at the least, all across the screen.</summary>
    const float CloudLine = Screen.Height - ParkHud.CloudsOverRows;

    /// <summary>How much of the smaller of two bodies may lie behind the other: an arm's swing, not half a visitor.</summary>
    const float MostHidden = 0.15f;

    /// <summary>How much of a visitor may lie behind something that does not hide him whole: an elbow, not a shoulder.</summary>
    const float Sliver = 0.06f;

    static float Area(Rect rect) => rect.Width * rect.Height;

    // His body from the knees up to the top of his hair, without the air his arms swing through: his feet may stand in a tuft.
    static Rect UpperBodyOf(Rect frame) =>
        Rect.Between(frame.Min + frame.Size * new Vector2(0.15f, 0.34f), frame.Min + frame.Size * new Vector2(0.85f, 0.86f));

    // All of him from his ankles up, without the air his arms swing through: the top of his hair may brush a tag.
    static Rect WholeOf(Rect frame) =>
        Rect.Between(frame.Min + frame.Size * new Vector2(0.15f, 0.1f), frame.Min + frame.Size * new Vector2(0.85f, 0.86f));

    // His body from the waist up: his legs and hips may pass through a bed of flowers.
    static Rect WaistUpOf(Rect frame) =>
        Rect.Between(frame.Min + frame.Size * new Vector2(0.15f, 0.46f), frame.Min + frame.Size * new Vector2(0.85f, 0.86f));

    // A visitor's frame takes in his arms and his swim ring at their widest; his body is the middle of it.
    static Rect BodyOf(Rect frame)
    {
        const float Across = 0.7f;
        return Rect.Between(
            frame.Min + frame.Size * new Vector2((1 - Across) / 2, 0), frame.Min + frame.Size * new Vector2((1 + Across) / 2, 1));
    }

    // A visitor's frame reaches well above his hair; his head and shoulders lie in this part of it.
    static Rect HeadOf(Rect frame)
    {
        const float Bottom = 0.24f, Top = 0.58f, Across = 0.58f;
        return Rect.Between(
            frame.Min + frame.Size * new Vector2((1 - Across) / 2, Bottom),
            frame.Min + frame.Size * new Vector2((1 + Across) / 2, Top));
    }

    static IEnumerable<string> Hidden(HeadlessGame game, string when)
    {
        var covers = Scenes.FindAll<Component>()
            .Select(part => part switch
            {
                CompletionBarView or LevelView => part.Node,
                HostTimerView => part.Node.Child("Dial")?.Child("Ring"),
                KeepsOffRides => part.Node,
                _ => null,
            })
            .OfType<Node>().Append(game.Find(RegistryIDs.HostButton)).ToList();
        var visitors = Scenes.FindAll<ParkGuest>().Select(visitor => visitor.Node).ToList();
        var seen = ScreenPlaces.ScreenBoundsOfEach([.. covers, .. visitors]);
        foreach (var visitor in visitors.Where(seen.ContainsKey))
        {
            var upper = HeadOf(seen[visitor]);
            foreach (var cover in covers.Where(cover => seen.TryGetValue(cover, out var over) && over.Overlaps(upper)))
                yield return $"{when}: {visitor.Parent!.Name} under {cover.Name}";
        }
    }

    static List<ParkGuest> Present(HeadlessGame game, string group) => game.Find(group).GetAllInChildren<ParkGuest>();
}
