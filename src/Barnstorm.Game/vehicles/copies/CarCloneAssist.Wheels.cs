/*
 * Picks the wheel type of a car and keeps one model per wheel point. FitChosenWheels finds the
 * choice, TryWheels stores its type in carInfo, and ReplaceWheels destroys the old models and
 * builds new ones through Fit. OnPhysicsToggle then moves the models between the wheel nodes and
 * the body. Models and wheel points are paired by position, so each array of models must keep the
 * order of its pivots.
 */
namespace Barnstorm.Game;

// The choice of wheels, and their models: on the simulated wheels while the car is driven here, on the body otherwise.
public partial class CarCloneAssist
{
    public const string WheelsPath = "Prefabs/Wheels/";
    /// <summary>
    /// Stands for no choice. It lies past the end of a catalogue of up to 255 entries, so
    /// FitChosenWheels keeps the type already in carInfo.
    /// </summary>
    protected const byte OwnWheels = byte.MaxValue;

    public SceneObject[] FrontWheelBodyes = [],
        BackWheelBodies = [];

    /// <summary>Marks the height of the hubs at rest.</summary>
    public SceneObject? wheelPivot;

    private readonly List<TireMarkCreate> _tireMarkCreates = [];
    /// <summary>
    /// The last states asked for, kept so that ReplaceWheels can apply them to new models.
    /// </summary>
    private bool wheelsCollide,
        isSimulated;

    /// <summary>The stored choice, as an index into the catalogue's wheels.</summary>
    public virtual byte MySelectedWheel
    {
        get => Preferences.GetInt(WheelKey, -1) is >= 0 and var index ? GeneralUtils.ByteIt(index) : OwnWheels;
        set => Preferences.SetInt(WheelKey, value);
    }

    private string WheelKey => VehicleChoices.ItemId(Object) + "_wheel";

    private static List<BasePreviewPrefabItem> Catalogue => InvItemsPrefabDatabase.instance.OrNull()?.Wheels ?? [];

    public virtual SceneObject[] GetFrontWheelPivots() => car!.FrontWheelPivots;

    public virtual SceneObject[] GetBackWheelPivots() => car!.BackWheelPivots;

    /// <summary>Shows other wheels without storing the choice.</summary>
    public void TryWheels(WheelType type)
    {
        // A car whose type is NotVis keeps it, whichever wheels are chosen.
        if (car!.carInfo.wheelType != WheelType.NotVis)
            car.carInfo.wheelType = type;
        ReplaceWheels();
    }

    /// <summary>
    /// A type missing from the catalogue gives -1, which is raised to 0 and so stores the first
    /// entry.
    /// </summary>
    public void OnWheelSelected(WheelType type) =>
        MySelectedWheel = GeneralUtils.ByteIt(Math.Max(0, Catalogue.FindIndex(item => item.id == type.ToString())));

    public virtual void ReplaceWheels()
    {
        foreach (var old in FrontWheelBodyes.Concat(BackWheelBodies))
            old.DestroyNow();
        // Fit fills this list again; without clearing, it would still hold the marks of the
        // previous fitting.
        _tireMarkCreates.Clear();
        var template = Templates.Find(WheelsPath + car!.carInfo.wheelType)!;
        FrontWheelBodyes = [.. GetFrontWheelPivots().Select(point => Fit(template, point))];
        BackWheelBodies = [.. GetBackWheelPivots().Select(point => Fit(template, point))];
        // Fit leaves the models on the wheel nodes, so a car that is not simulating needs this
        // call to move them to the body.
        OnPhysicsToggle(isSimulated);
        EnableWheelColliders(wheelsCollide);
    }

    public virtual void OnPhysicsToggle(bool enabledPhysics)
    {
        isSimulated = enabledPhysics;
        foreach (
            var (model, point) in FrontWheelBodyes.Zip(GetFrontWheelPivots()).Concat(BackWheelBodies.Zip(GetBackWheelPivots()))
        )
        {
            model.SetParent(enabledPhysics ? WheelNode(point) : Object, keepWorldPose: false);
            // On the body, X and Z come from the wheel point and the height from wheelPivot, if
            // there is one: a point at (0.8, 0.5, 1.2) with a pivot at height 0.3 gives (0.8, 0.3,
            // 1.2).
            model.LocalPosition = enabledPhysics
                ? Vector3.Zero
                : point.LocalPosition with
                {
                    Y = (wheelPivot ?? point).LocalPosition.Y,
                };
            model.LocalRotation = enabledPhysics ? Quaternion.Identity : point.LocalRotation;
        }
    }

    public virtual void EnableWheelColliders(bool isOn)
    {
        wheelsCollide = isOn;
        foreach (var model in FrontWheelBodyes.Concat(BackWheelBodies))
            model.Get<BoxCollider>()?.Enabled = isOn;
    }

    private void FitChosenWheels()
    {
        var index = VehicleChoices.IsInMenu ? MySelectedWheel : OwnWheels;
        // Data sent with the view overrides the stored choice. Text that is no byte, such as
        // "300", counts as 0, the first catalogue entry.
        if (VehicleChoices.Of(View) is [_, var text, ..])
            index = byte.TryParse(text, out var sent) ? sent : default;
        if (index < Catalogue.Count)
            TryWheels(Enum.TryParse(Catalogue[index].id, out WheelType type) ? type : WheelType.Wheel1);
        else
            ReplaceWheels();
    }

    private SceneObject Fit(Template template, SceneObject point)
    {
        if (point.Children[0].Get<TireMarkCreate>() is { } marks)
        {
            marks.carController = car;
            marks.PlayWheelTrails(false);
            _tireMarkCreates.Add(marks);
        }

        // The node's first child is a stand-in, for pictures taken of a car that never wakes.
        var node = WheelNode(point);
        node.Children.FirstOrDefault()?.SetActive(false);
        // A support radius of 0.35 scales the model to 0.7 in X and Y, while Z takes wheelWidth.
        var diameter = point.Get<Support>()!.Radius * 2;
        var model = template.Instantiate(node);
        model.LocalScale = new Vector3(diameter, diameter, car!.carInfo.wheelWidth);
        GeneralUtils.SetLayerRecursively(model, Object.Layer);
        return model;
    }

    /// <summary>
    /// A hover pad's node is the point's first child; a suspension's lies one level deeper. Those
    /// children must exist, or the indexing throws.
    /// </summary>
    private static SceneObject WheelNode(SceneObject point) =>
        point.Get<HoverWheel>() is null ? point.Children[0].Children[0] : point.Children[0];
}
