/// <summary>What a player does with Bix's costumes.</summary>
public static class CostumePlay
{
    extension(HeadlessGame game)
    {
        public MascotScreenPopup OpenMascotScreen()
        {
            game.TapWhenReady("CostumesButton");
            game.Play(0.8);
            return game.Find("MascotScreen").Require<MascotScreenPopup>();
        }

        /// <summary>Taps the costume's group on the mascot screen, then the arrows until the costume is on stage.</summary>
        public void BrowseTo(string costumeID)
        {
            var screen = game.Find("MascotScreen").Require<MascotScreenPopup>();
            var group = game.Park.Data.CostumeGroupings.First(group => group.CostumeIDs.Contains(costumeID)).CostumeIDs;
            game.Tap(group[0]);
            game.Play(0.4);
            var steps = Array.IndexOf(group, costumeID) - Array.IndexOf(group, screen.CurrentCostume!.ID);
            for (var step = 0; step < Math.Abs(steps); step++)
            {
                game.Tap(steps > 0 ? "MascotScreen/Next" : "MascotScreen/Previous");
                game.Play(0.6);
            }
        }

        public void OpenCostumeTab()
        {
            game.OpenStore();
            game.Tap("Tab_costume");
            game.Play(0.2);
        }

        public void TapCostumeTile(string costumeID)
        {
            game.ScrollTo($"Costume_{costumeID}");
            game.Tap($"Costume_{costumeID}");
            game.Play(0.5);
        }

        /// <summary>The ID of the costume that Bix is seen in at the bottom of the park.</summary>
        public string WornCostume() =>
            Scenes.Find<BixOutfitSwitcher>()!.mascotContainer.GetInChildren<Rig>(includeInactive: true)!.Worn[0];
    }
}
