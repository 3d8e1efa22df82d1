#!/usr/bin/env bash
# Builds everything and runs every test. A process can hold only one running game, so test classes are spread over processes.
# Usage: ./test.sh [PATTERN]   runs only the classes whose names match; JOBS=n sets how many processes run at once.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_UI_LANGUAGE=en DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

pattern=${1:-.}
jobs=${JOBS:-$(getconf _NPROCESSORS_ONLN)}
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT

install_window_tools() {
  local packages=(xvfb xauth libgl1 libgl1-mesa-dri xdotool) as_root=()
  command -v apt-get >/dev/null || return
  [ "$(dpkg-query -W -f '${db:Status-Status}\n' "${packages[@]}" 2>/dev/null | grep -cx installed)" = ${#packages[@]} ] && return
  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  echo "Installing ${packages[*]} for the window tests"
  { "${as_root[@]}" apt-get update && "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y "${packages[@]}"; } \
    >/dev/null 2>&1 || echo "They could not be installed"
}

# Prints one line for each batch of a project's test classes: the log to write, the assembly and the filter.
batches() {
  local name assembly
  name=$(basename "$1" .csproj)
  assembly=$(dotnet msbuild "$1" -p:Configuration=Release -getProperty:TargetPath) || return
  assembly=tests/${assembly##*/tests/}
  dotnet vstest "$assembly" --ListFullyQualifiedTests --ListTestsTargetPath:"$logs/$name.list" >/dev/null || return
  sed 's/\.[^.]*$//' "$logs/$name.list" | sort -u | awk -v wanted="$pattern" -v count=$((2 * jobs)) \
    -v log_prefix="$logs/$name" -v assembly="$assembly" '
      $0 ~ wanted { b = n++ % count; filter[b] = filter[b] (filter[b] ? "|" : "") "FullyQualifiedName~" $0 "." }
      END { for (b in filter) print log_prefix "." b ".log", assembly, filter[b] }'
}

give_up() {
  echo "$1"
  echo "0 passed, 1 failed"
  exit 1
}

install_window_tools
dotnet build -c Release -v quiet || give_up "The build failed"
for project in tests/*/*.csproj; do
  batches "$project" >>"$logs/batches" || give_up "The tests of $project could not be listed"
done
[ -s "$logs/batches" ] || give_up "No test class matches $pattern"

xargs -P "$jobs" -L 1 sh -c 'dotnet test "$1" --filter "$2" >"$0" 2>&1 || touch "$0.failed"' <"$logs/batches"

passed=0
failed=0
for log in "$logs"/*.log; do
  read -r bad good < <(sed -n 's/^[A-Za-z]*! *- Failed: *\([0-9]*\), Passed: *\([0-9]*\).*/\1 \2/p' "$log")
  if [ -e "$log.failed" ] || [ -z "$good" ]; then
    cat "$log"
    # A process that crashed has no failure of its own to count.
    [ "${bad:-0}" -gt 0 ] || bad=1
  fi
  grep '^ *Skipped ' "$log"
  passed=$((passed + ${good:-0}))
  failed=$((failed + bad))
done

# Every level is held against the house rules, and won again by its stored run.
if [ "$pattern" = . ]; then
  for check in review replay; do
    dotnet run -c Release --no-build --project tools/Playtest -- $check --jobs "$jobs" >"$logs/$check" 2>&1
    read -r good _ bad _ < <(tail -n 1 "$logs/$check" | grep -E '^[0-9]+ passed, [0-9]+ failed$' || echo "0 passed, 1 failed")
    [ "$bad" = 0 ] || grep -vE '^ *x?[0-9]+  (fine|won)|^[0-9]+ passed' "$logs/$check"
    echo "$check: $good levels in order, $bad not"
    passed=$((passed + good))
    failed=$((failed + bad))
  done
fi
echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
