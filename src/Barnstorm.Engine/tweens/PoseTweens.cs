namespace Barnstorm.Engine;

/// <summary>Tweens of an object's pose.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        /// <summary>Moves to a world position.</summary>
        public Tween MoveTo(Vector3 position, float seconds)
        {
            var from = default(Vector3);
            return Tween.Value(
                target,
                seconds,
                t => target.Position = Vector3.Lerp(from, position, t),
                () => from = target.Position
            );
        }

        /// <summary>Moves to a local position.</summary>
        public Tween MoveLocalTo(Vector3 position, float seconds)
        {
            var from = default(Vector3);
            return Tween.Value(
                target,
                seconds,
                t => target.LocalPosition = Vector3.Lerp(from, position, t),
                () => from = target.LocalPosition
            );
        }

        /// <summary>Moves along its local height alone, leaving the other two axes to whatever else moves them.</summary>
        public Tween MoveLocalYTo(float height, float seconds)
        {
            float from = 0;
            return Tween.Value(
                target,
                seconds,
                t => target.LocalPosition = target.LocalPosition with { Y = float.Lerp(from, height, t) },
                () => from = target.LocalPosition.Y
            );
        }

        /// <summary>Turns to a local rotation.</summary>
        public Tween TurnLocalTo(Quaternion rotation, float seconds)
        {
            var from = Quaternion.Identity;
            return Tween.Value(
                target,
                seconds,
                t => target.LocalRotation = Quaternion.Slerp(from, rotation, t),
                () => from = target.LocalRotation
            );
        }

        /// <summary>Grows or shrinks to a local scale.</summary>
        public Tween ScaleTo(Vector3 scale, float seconds)
        {
            var from = default(Vector3);
            return Tween.Value(
                target,
                seconds,
                t => target.LocalScale = Vector3.Lerp(from, scale, t),
                () => from = target.LocalScale
            );
        }

        /// <summary>Swells by an amount and springs back. <paramref name="vibrato"/> is swings per second, and <paramref name="elasticity"/> how far they go the other way.</summary>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var rest = default(Vector3);
            var swings = MathF.Max(2, vibrato * seconds);
            return Tween.Value(target, seconds, Apply, () => rest = target.LocalScale).With(Ease.Linear);

            void Apply(float t)
            {
                var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
                target.LocalScale = rest + new Vector3(amount * (swing < 0 ? swing * elasticity : swing));
            }
        }

        /// <summary>Stops this object's tweens where they are.</summary>
        public void KillTweens() => Runtime.Current.Get<TweenSystem>().End(target, complete: false);

        /// <summary>Takes this object's tweens to their ends.</summary>
        public void CompleteTweens() => Runtime.Current.Get<TweenSystem>().End(target, complete: true);
    }
}
