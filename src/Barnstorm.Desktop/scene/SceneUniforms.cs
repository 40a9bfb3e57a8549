namespace Barnstorm.Desktop;

/// <summary>What all scene shaders know, laid out as the block in scene.glsl. Light is linear; colours are as displayed.</summary>
internal struct SceneUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float ShadowStrength;
    public Vector3 SunLight;
    public float ShadowTexel;
    public Vector3 SkyLight;
    public float ShadowOffset;
    public Vector3 GroundLight;
    public float FogDensity;
    public Vector3 FogColor;
    public float FogStart;
    public Vector3 CornerArea;
    public float CornerStrength;
    public Vector3 ZenithColor;
    public float FogSlope;
    public Vector3 HorizonColor;
    public float HorizonFog;
    public Vector3 GroundColor;
    public float SunRadius;
    public Vector3 CloudColor;
    public float CloudCover;
    public Vector3 SunColor;
    public float SunGlare;
    public Vector3 FillDirection;
    public float Stars;
}
