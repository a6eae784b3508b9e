// Fills the depth buffer and writes no colour, so that nothing behind it is shaded.
@queue background
@colormask none
@cull off
@property _MyScale 1

uniform float _MyScale;

@vertex
void main() { gl_Position = _ModelViewProjection * vec4(aPosition * _MyScale, 1.0); }

@fragment
void main() { outColor = vec4(0.0); }
