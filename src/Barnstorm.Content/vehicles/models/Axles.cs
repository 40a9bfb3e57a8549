namespace Barnstorm.Content;

/// <summary>Where a vehicle's wheels are; a track of 0 makes a two-wheeler.</summary>
/// <param name="Radius">The tyre radius.</param>
/// <param name="Track">The distance from the centre line to a wheel.</param>
/// <param name="Positions">The axles along Z, front first.</param>
internal sealed record Axles(double Radius, double Track, params double[] Positions);
