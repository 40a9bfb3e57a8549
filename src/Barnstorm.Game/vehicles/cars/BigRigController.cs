namespace Barnstorm.Game;

/// <summary>A truck, whose stream leaves out the scale to make room for its trailer.</summary>
public sealed class BigRigController : CarController
{
    protected override bool StreamsScale => !trailer.Exists();
}
