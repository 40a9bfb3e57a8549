/*
 * Switches the map between whole looks made of a light, a sky, fog, ambient colour and extra
 * objects. The next and previous calls both go through SwitchSkyBox, which moves the index and
 * applies the new look to the current atmosphere. The list needs at least one look, because
 * Current indexes it directly.
 */
namespace Barnstorm.Game;

/// <summary>Steps a map through its own list of whole looks, such as day, dusk and night.</summary>
public sealed class SkyManager : Component
{
    public sealed class LightAndSky
    {
        public string m_Name = "";
        public required Light m_Light;
        public required Material m_Skybox;
        public bool enableFog;
        public Color m_FogColor;
        public Color m_AmbientLight;
        public SceneObject?[] relatedObjectsToShow = [];
    }

    public static SkyManager? instance;

    public LightAndSky[] m_LightAndSkyList = [];
    public int m_CurrentSkyBox;

    private LightAndSky Current => m_LightAndSkyList[m_CurrentSkyBox];

    protected override void OnWake() => instance = this;

    public void OnNextSkybox() => SwitchSkyBox(+1);

    public void OnPreviousSkybox() => SwitchSkyBox(-1);

    public void SwitchSkyBox(int DiffNum)
    {
        // Must come before the index moves, as it hides the objects of whatever look is current.
        ShowRelatedObjects(false);
        var next = m_CurrentSkyBox + DiffNum;
        // Wraps at both ends: with three looks, 2 + 1 gives 0 and 0 - 1 gives 2.
        m_CurrentSkyBox =
            next < 0 ? m_LightAndSkyList.Length - 1
            : next < m_LightAndSkyList.Length ? next
            : 0;
        ShowRelatedObjects(true);

        // All lights go off before the chosen one goes on, so a light shared by two looks still
        // ends up lit.
        foreach (var look in m_LightAndSkyList)
            look.m_Light.Object.SetActive(false);
        Current.m_Light.Object.SetActive(true);

        var air = Atmosphere.Current;
        (air.Sky, air.Fog, air.AmbientColor) = (Current.m_Skybox, Current.enableFog, Current.m_AmbientLight);
        if (Current.enableFog)
            air.FogColor = Current.m_FogColor;
    }

    private void ShowRelatedObjects(bool show)
    {
        foreach (var related in Current.relatedObjectsToShow)
            related.OrNull()?.SetActive(show);
    }
}
