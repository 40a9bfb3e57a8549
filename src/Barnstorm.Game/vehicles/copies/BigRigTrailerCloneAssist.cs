namespace Barnstorm.Game;

/// <summary>The assist of a trailer, which wears its truck's wheels and waits until it is hitched.</summary>
public sealed class BigRigTrailerCloneAssist : CarCloneAssist
{
    public CarController? parentBigRig;
    public SceneObject[] FrontWheelPivots = [],
        BackWheelPivots = [];

    public override byte MySelectedWheel
    {
        get => OwnWheels;
        set => Log.Error("Should not be called");
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnStart() { }

    public void SetParent(CarController truck)
    {
        car = parentBigRig = truck;
        Enabled = true;
        ReplaceWheels();
    }

    public override SceneObject[] GetFrontWheelPivots() => FrontWheelPivots;

    public override SceneObject[] GetBackWheelPivots() => BackWheelPivots;
}
