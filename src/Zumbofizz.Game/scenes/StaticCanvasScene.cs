/// <summary>What lies over any park. The scene loader switches its first root on when the park is ready.</summary>
public static class StaticCanvasScene
{
    public static IEnumerable<Node> Build() => [new Node("StaticCanvas").Hidden().Holding(TutorialOverlay.Build())];
}
