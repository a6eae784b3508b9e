// Puts the far plane back where a portal is, after the reset plane has covered the other-world camera's whole picture.
@queue background 1
@depthtest always
@colormask none
@cull off
@property _MyScale 1

uniform float _MyScale;

@vertex
void main() { gl_Position = (_ModelViewProjection * vec4(aPosition * _MyScale, 1.0)).xyww * vec4(1.0, 1.0, 0.999999, 1.0); }

@fragment
void main() { outColor = vec4(0.0); }
