namespace Zumbofizz.Engine;

/// <summary>A component that may resize its node to its content. A layout asks it before it places the node.</summary>
interface ISelfSizing
{
    void FitContent();
}
