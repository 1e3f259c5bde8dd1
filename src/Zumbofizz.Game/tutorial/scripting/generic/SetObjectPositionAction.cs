/*
 * Moves an object to three coordinates, which "positionType" declares to be world, local or
 * anchored ones.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class SetObjectPositionAction : InstantAction
{
    protected override string[] RequiredParameters => ["target", "positionX", "positionY", "positionZ", "positionType"];

    protected override void Run()
    {
        if (FindTarget() is not { } target) return;
        var position = new Vector3(FindFloatParameter("positionX"), FindFloatParameter("positionY"), FindFloatParameter("positionZ"));
        // A type that matches no case leaves the object where it is, without a warning.
        switch (FindStringParameter("positionType"))
        {
            case "world": target.Position = position; break;
            case "local": target.LocalPosition = position; break;
            // The guard must come before the plain "anchor" case: an object with no root canvas
            // falls through to that one, which only logs a warning.
            case "anchor" when Canvas.RootOf(target) is not null: target.At(position); break;
            case "anchor":
                Log.Warning("SetObjectPositionAction.Execute(): "
                    + "Attempted to set the anchored position of an object that has no rectangle layout component.");
                break;
        }
    }
}
