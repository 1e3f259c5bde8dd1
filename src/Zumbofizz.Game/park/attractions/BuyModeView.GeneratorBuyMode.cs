public sealed partial class BuyModeView
{
    public enum GeneratorBuyMode
    {
        /// <summary>
        /// Being zero, this is the mode an unset field holds.
        /// </summary>
        One,
        Max,
    }
}
