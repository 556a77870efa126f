namespace Vedmora.Engine;

/// <summary>Told when its object's world pose changes; told again only after that pose has been read.</summary>
internal interface IFollowsPose
{
    void PoseChanged();
}
