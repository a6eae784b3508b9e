// A texture across the target, at the far plane.
@depthwrite off
@depthtest always
@cull off

uniform sampler2D _MainTex;
uniform vec2 _Extent;
uniform float _Alpha;
varying vec2 vUv;

@vertex
void main()
{
    gl_Position = vec4(aPosition.xy * _Extent, 1.0, 1.0);
    vUv = aUv;
}

@pass copy
@fragment
void main() { outColor = texture(_MainTex, vUv); }

@pass in front of everything
@blend SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha
@fragment
void main() { outColor = vec4(texture(_MainTex, vUv).rgb, _Alpha); }

@pass behind everything
@blend SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha
@depthtest lessequal
@fragment
void main() { outColor = vec4(texture(_MainTex, vUv).rgb, _Alpha); }
