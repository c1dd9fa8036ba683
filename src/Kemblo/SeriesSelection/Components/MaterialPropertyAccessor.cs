using Kemblo.Engine;

namespace Kemblo;

/// <summary>Lets an animation drive one float of the material of the image on the same object.</summary>
public sealed class MaterialPropertyAccessor : Component
{
    public string propertyName = BlendedImage.LerpProperty;

    [Authored] float propertyValue;
    PropertyMaterial? material;

    public float PropertyValue
    {
        get => propertyValue;
        set
        {
            propertyValue = value;
            material?.SetFloat(propertyName, value);
        }
    }

    protected override void OnCreate() => material = GetComponent<BlendedImage>()?.Material;

    /// <summary>After the animators have written this frame's value, the material gets it.</summary>
    protected override void OnLateUpdate() => material?.SetFloat(propertyName, propertyValue);
}
