namespace Barnstorm.Engine;

/// <summary>The repeated steps that a component can take part in.</summary>
internal enum StepKind
{
    Physics,
    Frame,
    Late,
}
