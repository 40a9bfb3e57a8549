namespace Barnstorm.Game;

/// <summary>A bullet that stays where it hit until its pool takes it back.</summary>
public sealed class Arrow : GunBullet;
