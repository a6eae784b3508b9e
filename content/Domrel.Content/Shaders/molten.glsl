// Molten metal: a light of its own, a crust that drifts over it, and a glow that swells and sinks with each period.
@property _Color 1 1 1 1
@property _Heat 0
@property _Period 1
@texture _MainTex white

uniform vec4 _Color, _MainTex_ST;
uniform float _Heat, _Period;
uniform sampler2D _MainTex;
varying vec2 vUv;

@vertex
void main()
{
    gl_Position = clipPosition();
    vUv = tiled(_MainTex_ST);
}

@fragment
void main()
{
    float swell = 0.85 + 0.2 * sin(6.2831853 * _Heat / max(_Period, 0.001));
    outColor = vec4(texture(_MainTex, vUv).rgb * _Color.rgb * swell, 1.0);
}
