namespace Barnstorm.Game;

/// <summary>What both ends of a portal do with a thing that enters one of them.</summary>
internal static class PortalPassage
{
    /// <summary>How long a thing that came out of one end is left alone by it.</summary>
    public const float ReentrySeconds = 1.5f;

    /// <summary>Whether this client moves the thing: its own, or one that nobody streams.</summary>
    public static bool IsOurs(SceneObject thing)
    {
        var view = thing.GetInChildren<NetworkView>() ?? thing.GetInParents<NetworkView>();
        return view is null || view.IsMine;
    }

    /// <summary>Whether the thing has just come out of the other end.</summary>
    public static bool JustLeft(SceneObject thing, SceneObject? lastThing, float lastTime) =>
        lastThing.Exists() && lastThing == thing && Time.Now - lastTime < ReentrySeconds;

    /// <summary>Moves the thing from the end it entered to the arrival point of the other end.</summary>
    public static void Send(SceneObject thing, SceneObject entered, SceneObject otherEnd, SceneObject arrival)
    {
        var prop = thing.GetInParents<InventoryObject>();
        var body = thing.GetInParents<Body>();
        if (body is null && prop is null)
        {
            if (thing.Get<CharacterMotor>() is not { } character)
                return;
            // Players come out upright, facing the way the exit faces.
            character.Object.SetPose(arrival.Position, Quaternion.Euler(0, arrival.Euler.Y, 0));
            if (character.View.IsMine)
                FPSCamera.instance.OrNull()?.ResetInitAngles();
        }
        else if (prop is null && body is not null)
        {
            var turn = otherEnd.Rotation * entered.Rotation.Inverted;
            body.Velocity = turn * body.Velocity;
            body.Object.SetPose(otherEnd.ToWorld(entered.ToLocal(body.Object.Position)), turn * body.Object.Rotation);
        }
        else if (prop is not null)
            prop.Object.SetPose(arrival.Position, arrival.Rotation);
    }
}
