# shellcheck shell=bash
# Source this as root on Debian. It starts a throwaway PostgreSQL on a free loopback port, installing one
# if need be, exports VELMORA_TEST_POSTGRES and defines stop_postgres, which the caller runs on exit.

postgres_bin() {
  find /usr/lib/postgresql -name initdb -printf '%h\n' 2>/dev/null | sort -V | tail -n 1 || true
}

# PostgreSQL refuses to run as root.
as_postgres() {
  (cd "$postgres_dir" && runuser -u postgres -- "$(postgres_bin)/$1" "${@:2}")
}

stop_postgres() {
  [ -n "${postgres_dir:-}" ] || return 0
  as_postgres pg_ctl stop --silent --pgdata data --mode immediate || true
  rm -rf "$postgres_dir"
  unset postgres_dir VELMORA_TEST_POSTGRES
}

start_postgres() {
  local password port
  if [ -z "$(postgres_bin)" ]; then
    apt-get update -qq || return
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends postgresql || return
  fi

  # Not under TMPDIR, which the postgres user may be unable to enter.
  postgres_dir=$(mktemp -d /tmp/velmora-postgres.XXXXXX) || return
  password=$(od -An -N16 -tx1 /dev/urandom | tr -d ' \n')
  echo "$password" >"$postgres_dir/password"
  chown -R postgres "$postgres_dir"

  if as_postgres initdb --pgdata data --auth scram-sha-256 --pwfile password --encoding UTF8 --no-locale --no-sync >/dev/null; then
    # Binding a port is the only sure way to learn that it is free.
    for port in $(shuf -i 20000-32000 -n 10); do
      if as_postgres pg_ctl start --silent --wait --pgdata data --log log \
        --options "-p $port -c listen_addresses=127.0.0.1 -c unix_socket_directories= -c fsync=off"; then
        export VELMORA_TEST_POSTGRES="Host=127.0.0.1;Port=$port;Username=postgres;Password=$password"
        return 0
      fi
    done
    cat "$postgres_dir/log" >&2
  fi
  stop_postgres
  return 1
}

start_postgres
