@keywords NORMAL_MAP EMISSION CUTOUT
@property _Color 1 1 1 1
@property _EmissionColor 0 0 0 1
@property _Cutoff 0.5
@texture _MainTex white
@texture _NormalMap normal
@texture _EmissionMap white

uniform vec4 _Color, _MainTex_ST;
uniform vec3 _EmissionColor;
uniform float _Cutoff;
uniform sampler2D _MainTex, _NormalMap, _EmissionMap;
varying vec2 vUv, vLightmapUv;
varying vec4 vColor;
varying vec3 vNormal, vTangent, vBitangent;

@vertex
void main()
{
    gl_Position = clipPosition();
    vUv = tiled(_MainTex_ST);
    vLightmapUv = lightmapUv();
    vColor = aColor * _Color;
    vNormal = worldNormal();
    vTangent = worldTangent();
    vBitangent = worldBitangent();
}

@fragment
void main()
{
    outColor = texture(_MainTex, vUv) * vColor;
#ifdef CUTOUT
    if (outColor.a < _Cutoff) discard;
#endif
#ifdef NORMAL_MAP
    vec3 normal = normalize(mat3(vTangent, vBitangent, vNormal) * (texture(_NormalMap, vUv).xyz * 2.0 - 1.0));
#else
    vec3 normal = normalize(vNormal);
#endif
#ifdef LIGHTMAP
    vec3 light = texture(_Lightmap, vLightmapUv).rgb * 2.0;
#else
    vec3 light = ambientLight(normal);
#endif
    outColor.rgb *= light + _LightColor * max(dot(normal, _LightDirection), 0.0);
#ifdef EMISSION
    outColor.rgb += texture(_EmissionMap, vUv).rgb * _EmissionColor;
#endif
}
