namespace Hearthmarch.Game.Army;

/// <summary>Something that can be told to shoot.</summary>
public interface IShootProjectile
{
    void FireProjectile();
}
