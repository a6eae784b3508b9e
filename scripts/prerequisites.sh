# Sourced by the three commands: installs, or names, what a fresh machine lacks.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
  libfontconfig1 fonts-ebgaramond fonts-urw-base35 fonts-dejavu-core)
display_packages=(xvfb xauth)

fail() {
  echo "$1" >&2
  exit 1
}

require_dotnet() {
  command -v dotnet >/dev/null || fail "Install the .NET 10 SDK and run this again."
}

# Other systems than Debian and its kin name their packages otherwise; there the game itself says what it lacks.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || fail "Some packages are missing; run: sudo apt-get install ${missing[*]}"
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "The packages could not be installed; run: sudo apt-get install ${missing[*]}"
}

# Runs a command on a display of its own where that can be had, so that it neither disturbs nor depends on the desktop.
on_own_display() {
  if command -v xvfb-run >/dev/null; then
    # Left to itself the server restarts whenever its last window closes, and turns the next one away meanwhile.
    env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 1920x1080x24 -noreset" "$@"
  else
    "$@"
  fi
}
