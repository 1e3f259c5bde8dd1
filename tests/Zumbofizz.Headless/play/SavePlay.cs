/// <summary>Saving when the disk will not take it.</summary>
public static class SavePlay
{
    extension(HeadlessGame game)
    {
        /// <summary>Fills the disk and sends the game to the background, so that it tries to save and cannot.</summary>
        public void FailToSave()
        {
            game.Log.ExpectError("Could not write");
            game.Data.IsFull = true;
            game.Minimise(1);
        }
    }
}
