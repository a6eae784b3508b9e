// Everything solid in the rooms. Each keyword is a cost per pixel, which a software renderer feels: a material has only those it needs.
@keywords REFLECTIVE EMISSIVE DETAILED GLITTERED VERTEXCOLORAO TRANSLUCENT ITEM_LIGHTS LIGHTMAP_BLENDING
@keywords _ADDPOINTLIGHT_SPECONLY _ADDPOINTLIGHT_FULL _OUTSIDELIGHT_DIRECT _OUTSIDELIGHT_POINT
@property _Color 1 1 1 1
@property _EmissionColor 0 0 0 1
@property _Shine 0
@property _Metal 0
@property _SpecularPower 10
@property _KeyDirection 0 0 0 0
@texture _MainTex white
@texture _NormalMap normal
@include air.glsli

#if defined(_ADDPOINTLIGHT_SPECONLY) || defined(_ADDPOINTLIGHT_FULL)
#define POINT_LIGHT
#endif
#if defined(_OUTSIDELIGHT_DIRECT) || defined(_OUTSIDELIGHT_POINT)
#define OUTSIDE_LIGHT
#endif
#if !defined(LIGHTMAP) || defined(REFLECTIVE) || defined(POINT_LIGHT) || defined(OUTSIDE_LIGHT) || defined(TRANSLUCENT) || defined(GLITTERED)
#define WORLD_SPACE
#endif

uniform vec4 _Color, _MainTex_ST, _KeyDirection, _ReflPosition, _SSSLightPositionAndRadius, sssDymmyHeadPositionAndRadius;
uniform vec3 _EmissionColor, _ReflBoxMin, _ReflBoxMax, _BRDFDirToLightFromInventoryCamera;
uniform float _Shine, _Metal, _ReflIntensity, _LightmapBlendPhase;
uniform sampler2D _MainTex, _NormalMap, _LightmapFrom;
uniform samplerCube _ReflMap;
uniform vec3 _PointLightPosition, _PointLightColor, _SpecularColor, _OL_Vector, _OL_Tint;
uniform float _PointLightIntensity, _PointLightRadius, _SpecularPower, _OL_Intensity, _OL_Distance, _OL_Softness;
uniform vec3 _PointLight1Position, _PointLight1Color, _PointLight2Position, _PointLight2Color, _PointLight3Position, _PointLight3Color;
uniform float _PointLight1Intensity, _PointLight1Radius, _PointLight2Intensity, _PointLight2Radius, _PointLight3Intensity, _PointLight3Radius;

varying vec2 vUv, vAir;
flat varying vec3 vTint;
#ifdef LIGHTMAP
varying vec2 vLightmapUv, vRelief;
#endif
#ifdef WORLD_SPACE
varying vec3 vPosition, vNormal, vTangent, vBitangent;
#endif

@vertex
void main()
{
    gl_Position = clipPosition();
    vUv = tiled(_MainTex_ST);
    vAir = airAt(gl_Position.w);
    vTint = _Color.rgb;
#ifdef VERTEXCOLORAO
    vTint *= aColor.rgb;
#endif
#ifdef LIGHTMAP
    // A lightmap does not say where its light came from. Relief is shaded from the room's key where the material is told the way to
    // it, and otherwise as if from above the middle of the room.
    vec3 toKey = _KeyDirection.w > 0.0 ? _KeyDirection.xyz : normalize(normalize(_ReflPosition.xyz - worldPosition()) + vec3(0.3, 1.1, 0.2));
    vRelief = 2.0 * vec2(dot(toKey, worldTangent()), dot(toKey, worldBitangent()));
    vLightmapUv = lightmapUv();
#endif
#ifdef WORLD_SPACE
    vPosition = worldPosition();
    vNormal = worldNormal();
    vTangent = worldTangent();
    vBitangent = worldBitangent();
#endif
}

@fragment
#ifdef WORLD_SPACE
vec3 normal, mirrored, diffuse, specular;

void addLight(vec3 toLight, vec3 color, float diffuseShare, vec3 specularColor)
{
    diffuse += color * max(dot(normal, toLight), 0.0) * diffuseShare;
    specular += color * specularColor * pow(max(dot(mirrored, toLight), 0.0), _SpecularPower);
}

void addPointLight(vec3 place, vec3 color, float radius, float diffuseShare, vec3 specularColor)
{
    vec3 way = place - vPosition;
    float reach = max(1.0 - length(way) / max(radius, 0.001), 0.0);
    addLight(normalize(way), color * reach * reach, diffuseShare, specularColor);
}

void addCustomLights()
{
#ifdef _ADDPOINTLIGHT_FULL
    addPointLight(_PointLightPosition, _PointLightColor * _PointLightIntensity, _PointLightRadius, 1.0, _SpecularColor);
#elif defined(_ADDPOINTLIGHT_SPECONLY)
    addPointLight(_PointLightPosition, _PointLightColor * _PointLightIntensity, _PointLightRadius, 0.0, _SpecularColor);
#endif
#ifdef _OUTSIDELIGHT_DIRECT
    addLight(_OL_Vector, _OL_Tint * _OL_Intensity, 1.0, vec3(0.0));
#elif defined(_OUTSIDELIGHT_POINT)
    vec3 way = _OL_Vector - vPosition;
    addLight(normalize(way), _OL_Tint * _OL_Intensity * clamp((_OL_Distance - length(way)) / max(_OL_Softness, 0.001), 0.0, 1.0), 1.0, vec3(0.0));
#endif
#ifdef ITEM_LIGHTS
    addPointLight(_PointLight1Position, _PointLight1Color * _PointLight1Intensity, _PointLight1Radius, 1.0, vec3(1.0));
    addPointLight(_PointLight2Position, _PointLight2Color * _PointLight2Intensity, _PointLight2Radius, 1.0, vec3(1.0));
    addPointLight(_PointLight3Position, _PointLight3Color * _PointLight3Intensity, _PointLight3Radius, 1.0, vec3(1.0));
#endif
#ifdef TRANSLUCENT
    // Light soaks through where the body, taken for a ball, is thin.
    vec4 lamp = _SSSLightPositionAndRadius, body = sssDymmyHeadPositionAndRadius;
    float thin = clamp(distance(vPosition, body.xyz) / max(body.w, 0.001), 0.0, 1.0);
    diffuse += vec3(1.0, 0.55, 0.3) * thin * max(1.0 - distance(vPosition, lamp.xyz) / max(lamp.w, 0.001), 0.0);
#endif
}
#endif

void main()
{
    vec3 stuff = texture(_MainTex, vUv).rgb;
    vec4 bumps = texture(_NormalMap, vUv);
#ifdef DETAILED
    stuff *= texture(_NormalMap, vUv * 5.3).y + 0.5;
#endif
    vec3 albedo = stuff * vTint;

#ifdef WORLD_SPACE
    normal = normalize(mat3(vTangent, vBitangent, vNormal) * (bumps.xyz - 0.5));
    vec3 view = normalize(vPosition - _CameraPosition);
    mirrored = reflect(view, normal);
#endif

#ifdef LIGHTMAP
    vec3 light = texture(_Lightmap, vLightmapUv).rgb;
#ifdef LIGHTMAP_BLENDING
    light = mix(texture(_LightmapFrom, vLightmapUv).rgb, light, _LightmapBlendPhase);
#endif
    light *= 2.0 + 2.0 * dot(bumps.xy - 0.5, vRelief);
#elif defined(ITEM_LIGHTS)
    // An item in the hand is in no room: it has a lamp at the eye, and its own three.
    vec3 light = vec3(0.2, 0.2, 0.22) + 0.34 * max(dot(normal, _BRDFDirToLightFromInventoryCamera), 0.0);
#else
    vec3 light = ambientLight(normal) + _LightColor * max(dot(normal, _LightDirection), 0.0);
#endif

#ifdef WORLD_SPACE
    diffuse = light;
    specular = vec3(0.0);
    addCustomLights();
    light = diffuse;
#ifdef REFLECTIVE
    vec3 ray = _ReflPosition.w > 0.0 ? boxProject(mirrored, vPosition, _ReflBoxMin, _ReflBoxMax, _ReflPosition.xyz) : mirrored;

    // A crevice that gets no light sees little of the room either.
    vec3 room = texture(_ReflMap, ray).rgb;
    specular += mix(room, room.ggg, 0.6) * (2.0 * _ReflIntensity * min(light.g * 1.6, 1.0));
    float grazing = 1.0 + dot(view, normal);
    specular *= mix(vec3(0.35 + grazing * grazing), albedo * 1.1, _Metal) * _Shine * bumps.a;
    light *= 1.0 - 0.42 * _Metal * bumps.a;
#else
    specular *= 0.2 * bumps.a;
#endif
#ifdef GLITTERED
    specular += light * step(0.994, fract(sin(dot(floor(vUv * 700.0) + floor(mirrored.xy * 9.0), vec2(12.9898, 78.233))) * 43758.5453));
#endif
    vec3 color = albedo * light + specular;
#else
    vec3 color = albedo * light;
#endif

    // Clipped channel by channel, bright brass would turn lemon, and pale stones by a lamp would go flat and yellow one by one
    // while their darker neighbours kept their colour, so that the lamp's light seemed to stop at the joints.
    color /= 1.0 + 0.8 * max(max(color.r, color.b) - 0.75, 0.0);

#ifdef EMISSIVE
    color += stuff * _EmissionColor;
#endif
    outColor = throughAir(color, vAir);
}
