public static class ParkScene
{
    public const string Name = "Park";

    public static IEnumerable<Node> Build() => [new Node("Park")];
}
