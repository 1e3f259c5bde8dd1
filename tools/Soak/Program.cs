// soak [monkey [first seed] [seeds] [minutes each]] | [damage [first seed] [count]] | [kills [count]] | [purchase-kills [count]]
//   | [sale-kills [count]]
int Argument(int index, int usual) => args.Length > index ? int.Parse(args[index]) : usual;

// Without arguments trial is null, so the five trials run one after another with their usual
// numbers, and their failures add up.
var trial = args.FirstOrDefault();
var failures = 0;
if (trial is null or "monkey") failures += MonkeyTrial.Run(Enumerable.Range(Argument(1, 1), Argument(2, 24)), minutes: Argument(3, 60));
if (trial is null or "damage") failures += DamageTrial.Run(Enumerable.Range(Argument(1, 1), Argument(2, 1000)));
if (trial is null or "kills") failures += KillTrial.Run(kills: Argument(1, 200));
if (trial is null or "purchase-kills") failures += PurchaseKillTrial.Run(kills: Argument(1, 40));
if (trial is null or "sale-kills") failures += SaleKillTrial.Run(kills: Argument(1, 40));
// The victim commands are meant for the child processes that the kill trials start. They loop
// until the parent kills them, and no trial runs along with them.
if (trial is KillTrial.VictimCommand) KillTrial.SaveForEver(folder: args[1]);
if (trial is PurchaseKillTrial.VictimCommand)
{
    PurchaseKillTrial.BuyForEver(args[1], DateTimeOffset.FromUnixTimeSeconds(long.Parse(args[2])));
}
if (trial is SaleKillTrial.VictimCommand) SaleKillTrial.SellForEver(args[1], DateTimeOffset.FromUnixTimeSeconds(long.Parse(args[2])));
// The exit code only tells whether anything failed, not how much.
return failures == 0 ? 0 : 1;
