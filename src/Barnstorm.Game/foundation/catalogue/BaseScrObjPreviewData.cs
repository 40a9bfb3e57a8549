namespace Barnstorm.Game;

/// <summary>What a prop remembers of its catalogue record; the id is empty for a prop outside the catalogue.</summary>
public sealed record BaseScrObjPreviewData(string id = "");
