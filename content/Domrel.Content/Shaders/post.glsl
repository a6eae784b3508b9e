// The post effect. The camera picks the pass by number: 0 to 6 compose the picture, 7 blurs along one direction.
@keywords DOFBlurBoth DOFBlurNear DOFBlurFar
@depthtest always
@depthwrite off
@cull off

uniform sampler2D _MainTex, _BluredTex;
uniform sampler3D _ClutTex;
uniform float DOFSpread, DOFStrength, _BloomIntensity, _Scale, _Offset, CCStrength;
uniform vec4 BlurOffsets;
varying vec2 vUv;

@vertex
void main()
{
    gl_Position = clipPosition();
    vUv = aUv;
}

@pass
#define FOCUS
@fragment
@include compose.glsli

@pass
#define BLOOM
@fragment
@include compose.glsli

@pass
#define GRADE
@fragment
@include compose.glsli

@pass
#define FOCUS
#define BLOOM
@fragment
@include compose.glsli

@pass
#define FOCUS
#define GRADE
@fragment
@include compose.glsli

@pass
#define BLOOM
#define GRADE
@fragment
@include compose.glsli

@pass
#define FOCUS
#define BLOOM
#define GRADE
@fragment
@include compose.glsli

@pass
@fragment
void main()
{
    // Each tap lies between texels, so that filtering doubles the taps for nothing.
    outColor = textureLod(_MainTex, vUv, 0.0) * 0.34
        + (textureLod(_MainTex, vUv + BlurOffsets.xy * 1.2, 0.0) + textureLod(_MainTex, vUv - BlurOffsets.xy * 1.2, 0.0)) * 0.33;
}
